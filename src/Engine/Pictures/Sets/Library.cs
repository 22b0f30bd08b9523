namespace Engine.Pictures;

/// <summary>A book's props, named things and sets, each read when it is first needed. Its owner lets in one thread at a time.</summary>
internal sealed class Library
{
    private const int MaxNesting = 12;
    private const int MaxWeight = 2_000_000;

    private readonly Func<string, PropFile?> findProp;
    private readonly Dictionary<string, Prop> props = [];
    private readonly Dictionary<string, Prop> texts = [];
    private readonly Dictionary<string, Thing> things = [];
    private readonly Dictionary<string, Set> sets = [];
    private readonly List<string> reading = [];
    private long weight;

    public Library(MapNode? file, Func<string, PropFile?> findProp)
    {
        this.findProp = findProp;
        file?.Allow("values", "things", "sets");
        ValueNodes = file?["values"]?.Map ?? new MapNode(default, []);
        Values = new Values(ValueNodes, node => Spend(1, node.Place));
        ThingNodes = Section(file?["things"]);
        SetNodes = Section(file?["sets"]);
    }

    public Values Values { get; }
    public MapNode ValueNodes { get; }
    public IReadOnlyDictionary<string, Node> ThingNodes { get; }
    public IReadOnlyDictionary<string, Node> SetNodes { get; }

    public bool HasThing(string name) => ThingNodes.ContainsKey(name) || HasProp(name);

    public bool HasProp(string name) => props.ContainsKey(name) || findProp(name) is not null;

    public Prop Prop(string name, Place place)
    {
        if (props.TryGetValue(name, out var prop)) return prop;
        var file = findProp(name) ?? throw place.Error($"there is no prop or thing called '{name}' (things: {Words.List(ThingNodes.Keys)})");
        prop = Nested($"{name}.svg", place, () => new PropReader(Tag.Parse(file.Path, file.Text), Prop).Read(name));
        Spend(prop.Weight, place);
        return props[name] = prop;
    }

    public Prop Text(string text) => texts.TryGetValue(text, out var prop) ? prop : texts[text] = Pictures.Prop.OfText(text);

    /// <summary>A named thing, a prop or a glyph, with no further settings.</summary>
    public Thing Thing(string name, Place place) => things.TryGetValue(name, out var thing)
        ? thing
        : things[name] = Nested(name, place, () => ThingReader.Read(this, name, new MapNode(place, [])));

    /// <summary>A set, or else a thing on its own.</summary>
    public Set Set(string name, Place place)
    {
        if (sets.TryGetValue(name, out var set)) return set;
        if (SetNodes.ContainsKey(name)) return sets[name] = SetReader.Read(this, name);
        return HasThing(name) || Pictures.Prop.IsGlyph(name)
            ? sets[name] = Pictures.Set.Lone(name, Thing(name, place))
            : throw place.Error($"there is no set, thing or prop called '{name}' (sets: {Words.List(SetNodes.Keys)}; things: {Words.List(ThingNodes.Keys)})");
    }

    /// <summary>Reads something that may refer to others of its kind, but not in a circle or without end.</summary>
    public T Nested<T>(string name, Place place, Func<T> read, bool mayRecur = false)
    {
        if (!mayRecur && reading.Contains(name)) throw place.Error($"'{name}' is made from itself: {string.Join(" > ", reading.SkipWhile(outer => outer != name))} > {name}");
        if (reading.Count >= MaxNesting) throw place.Error($"too many things inside one another: {string.Join(" > ", reading)}");
        reading.Add(name);
        try
        {
            return read();
        }
        finally
        {
            reading.RemoveAt(reading.Count - 1);
        }
    }

    /// <summary>Counts what has been read, since a few lines of a downloaded file could otherwise ask for any amount.</summary>
    public void Spend(long amount, Place place)
    {
        if ((weight += amount) > MaxWeight) throw place.Error("the pictures are too large once their props and fills are written out");
    }

    private static Dictionary<string, Node> Section(Node? node) => (node?.Map.Entries ?? []).ToDictionary(
        entry => Words.IsName(entry.Key.Value) ? entry.Key.Value : throw entry.Key.Error($"the name '{entry.Key.Value}' may hold only letters, digits, '-' and '_'"),
        entry => entry.Value);
}
