/*
 * Turns the words of a scene's text into Change records, each aimed at one path. Read finds the
 * target before the first colon and passes every later piece to ReadOne, which makes one change
 * and copies it to each path of the target. Filling a slot goes through ReadFill, which also adds
 * the new content to the shared paths. ReadOwn puts a thing's own path in front of its words and
 * then uses Read.
 */
using Kinds = Engine.Pictures.Change.Kinds;

namespace Engine.Pictures;

/// <summary>Reads words such as <c>box.lid:open:dy=-10</c>. A change to a row becomes one for each of its slots.</summary>
internal sealed class ChangeReader(Library library, Paths paths)
{
    public IReadOnlyList<Change> Read(string word, Place place)
    {
        var pieces = word.Split(':');
        if (pieces.Length < 2) throw place.Error($"'{word}' is not PATH:CHANGE, only=PATH, before or #word");
        var target = paths.Find(pieces[0], place);
        // Listing the results here runs the lazy iterators below, so that errors are thrown and
        // fills are added to paths before the next word is read.
        return [.. pieces.Skip(1).SelectMany(piece => ReadOne(target, piece, place))];
    }

    /// <summary>Reads the changes of a thing's <c>if</c>, where a word may start with one of its parts or slots.</summary>
    public IReadOnlyList<Change> ReadOwn(Node node, Prop prop) =>
    [
        .. node.Items.SelectMany(item => item.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries)).SelectMany(word =>
        {
            var first = word.Split(':')[0];
            var id = Paths.ThingOf(first);
            // With a part called lid, "lid:open" is a path and a change, and is joined with a dot.
            // A lone "lid", or a first piece with '=' in it, is taken as a change to the thing
            // itself and joined with a colon.
            var hasPath = first != word && !first.Contains('=') && (prop.Parts.Contains(id) || prop.Rows.ContainsKey(id));
            var changes = Read(Paths.Self + (hasPath ? '.' : ':') + word, node.Place);
            library.Spend(changes.Count, node.Place);
            return changes;
        }),
    ];

    private IEnumerable<Change> ReadOne(Target target, string text, Place place)
    {
        // Splits at the first '=' alone, so a value may hold another. The local functions below
        // complain of a missing value just when a change asks for it.
        var (key, value) = text.Split('=', 2) is [var left, var right] ? (left, right) : (text, null);
        string Value() => value ?? throw place.Error($"'{key}' needs a value: {key}=...");
        float Number() => Words.Number(Value()) ?? throw place.Error($"in '{text}', '{value}' is not a number");
        // A bare word means the full amount: "open" is the same as "open=1".
        float Amount() => value is null ? 1 : Number();

        // Slots are tried before the built-in words, so with a value a slot's id wins over a
        // change of the same name.
        if (value is not null && target.Things.Any(thing => thing.Prop.Rows.ContainsKey(Paths.ThingOf(key))))
        {
            return target.Each.SelectMany(path => ReadFill(paths.Find($"{path}.{key}", place), value, place));
        }

        // Built-in words come before the prop's colours and poses, and a colour before a pose of
        // the same name. The change for "gone" keeps the default amount of 0, which makes it the
        // same as "shown=0".
        Change change = key switch
        {
            "gone" when value is null => new([], Kinds.Shown),
            "shown" => new([], Kinds.Shown, Amount: Amount()),
            "dx" => new([], Kinds.Dx, Amount: Number()),
            "dy" => new([], Kinds.Dy, Amount: Number()),
            "rotate" => new([], Kinds.Rotate, Amount: Angles.Read(Value(), place)),
            "scale" => new([], Kinds.Scale, Amount: Number()),
            "tint" => new([], Kinds.Tint, Colour: Words.Colour(Value(), place)),
            _ when target.Things.Any(thing => thing.Prop.Colours.ContainsKey(key)) => new([], Kinds.Colour, key, Colour: Words.Colour(Value(), place)),
            _ when target.Things.Any(thing => thing.Prop.Poses.Contains(key)) => new([], Kinds.Pose, key, Amount()),
            _ => throw place.Error($"'{target.Path}' cannot take the change '{text}' ({Paths.Offer(target)}; anything takes gone, shown, dx=, dy=, rotate=, scale=, tint=)"),
        };
        return target.Each.Select(path => change with { Steps = path.Split('.') });
    }

    private IEnumerable<Change> ReadFill(Target slots, string name, Place place)
    {
        if (slots.Row is null) throw place.Error($"'{slots.Path}' is not a slot");
        // A face of what already fills the slot comes first, then "none", then a thing from the
        // library.
        var fill = slots.Filling?.Faces?.GetValueOrDefault(name) ?? (name == "none" ? null : library.Thing(name, place));
        foreach (var path in slots.Each)
        {
            // For "none" nothing is added to paths, but the change is still made, with a null
            // Fill.
            if (fill is not null) paths.Add(path, fill);
            yield return new Change(path.Split('.'), Kinds.Fill, Fill: fill);
        }
    }
}
