using System.Collections.Concurrent;
using Engine.Pictures;

namespace Engine;

/// <summary>All the pictures that can be composed from one pictures file and its props (see docs/pictures.md). Threads can share it.</summary>
public sealed class PictureBook(MapNode? file, Func<string, PropFile?> findProp)
{
    // Stands for the line that uses a name, which differs from one caller to the next.
    private static readonly Place InName = new("picture name", 0);

    private readonly Lock gate = new();
    private readonly Library library = new(file, findProp);
    private readonly ConcurrentDictionary<string, (View? View, DataException? Fault)> views = [];
    private readonly ConcurrentDictionary<(View View, string Path), Target> targets = [];

    /// <summary>A book whose props are given as plain texts, by name.</summary>
    public PictureBook(MapNode? file, Func<string, string?> propText)
        : this(file, name => propText(name) is { } text ? new PropFile($"{name}.svg", text) : null)
    {
    }

    /// <summary>Every fact that the sets and things ask, with a line that asks it.</summary>
    public IEnumerable<(string Fact, Place Place)> Facts =>
        ReadAll().SelectMany(thing => thing.Facts).Select(fact => (fact.Key, fact.Value)).Distinct();

    /// <summary>The picture, or null if the name is empty or faulty. <see cref="Check"/> tells why.</summary>
    public Picture? Get(PictureName name, IFacts? facts = null, IFacts? before = null)
    {
        StillPicture Still(View view) => new(name, view, new Progress(view.Before ? before ?? facts : facts, facts));

        if (name.IsEmpty || Read(name.Text).View is not { } first) return null;
        if (name.Towards is null) return Still(first);
        if (Read(name.Towards).View is not { } second) return null;
        return name.Amount == 0 ? Still(first) : name.Amount == 1 ? Still(second) : new BlendedPicture(name, Still(first), Still(second));
    }

    /// <summary>Whether there is a set, thing or prop of this name.</summary>
    public bool Has(string name)
    {
        lock (gate) return library.SetNodes.ContainsKey(name) || library.HasThing(name);
    }

    public void Check(string name, Place place) => Require(name, place);

    public void CheckPath(string name, string path, Place place) => Find(name, path, place);

    public void CheckAll() => ReadAll();

    /// <summary>The node with the book's values in the place of each <c>$name</c>.</summary>
    public Node Expand(Node node) => new Values(library.ValueNodes).Expand(node);

    /// <summary>The box of each slot of a row, or the one box of anything else, before any progress and even if it is hidden.</summary>
    public IReadOnlyList<SKRect> PlacesOf(string name, string path) => Require(name, InName).PlacesOf(Find(name, path, InName));

    /// <summary>The dials in a row of slots, or null if it holds anything else.</summary>
    public DialRow? DialsOf(string name, string path) => Find(name, path, InName) is var target && (target.IsRow || target.Slots == 1) ? target.Filling?.Dials : null;

    /// <summary>The name of what is in each slot of a row before any progress, or <c>none</c>.</summary>
    public IReadOnlyList<string> FillsOf(string name, string path) =>
        Find(name, path, InName) is { Row: not null } target ? Require(name, InName).FillsOf(target) : [];

    public PropSummary Describe(string prop)
    {
        lock (gate)
        {
            var read = library.Prop(prop, InName);
            var outfit = new Outfit(read, Look.Plain);
            var colours = read.Colours.Keys.ToDictionary(name => name, outfit.Colour);
            return new PropSummary(prop, read.Comment, Composer.Measure(new Thing(prop, read)), colours, read.Poses, read.Parts, read.Rows);
        }
    }

    /// <summary>Frees the pixels of the pictures drawn so far. They are drawn again when needed.</summary>
    public void Release() => RasterCache.Shared.Release(library);

    private List<Thing> ReadAll()
    {
        lock (gate)
        {
            return
            [
                .. library.ThingNodes.Select(thing => library.Thing(thing.Key, thing.Value.Place)),
                .. library.SetNodes.SelectMany(set => library.Set(set.Key, set.Value.Place).Things.Values),
            ];
        }
    }

    private (View? View, DataException? Fault) Read(string name)
    {
        if (views.TryGetValue(name, out var known)) return known;
        lock (gate)
        {
            try
            {
                return views.GetOrAdd(name, _ => (new View(library, name, InName), null));
            }
            catch (DataException fault)
            {
                return views[name] = (null, fault);
            }
        }
    }

    private View Require(string name, Place place)
    {
        var (view, fault) = Read(name);
        return view ?? throw (fault!.Place == InName ? place.Error($"in the picture '{name}': {fault.Problem}") : fault.Place.Error(fault.Problem));
    }

    private Target Find(string name, string path, Place place)
    {
        var view = Require(name, place);
        try
        {
            return targets.GetOrAdd((view, path), static key => key.View.Paths.Find(key.Path, InName));
        }
        catch (DataException fault)
        {
            throw place.Error($"'{path}' in the picture '{name}': {fault.Problem}");
        }
    }
}
