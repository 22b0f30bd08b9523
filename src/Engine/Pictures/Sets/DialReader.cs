/*
 * Turns a map with 'faces', 'answer' and 'solved' into a Row: a fill for each slot, the DialRow
 * behind them and a thing for each face. Read settles the faces first, then the kind of dial, then
 * the answer as indexes into the faces. The things come after that, because Face takes the tint,
 * turn, scale or slide of a face from the finished DialRow.
 */
namespace Engine.Pictures;

/// <summary>Reads a row of dials.</summary>
internal static class DialReader
{
    private const int MaxFaces = 100;

    private static readonly Dictionary<string, DialKind> Kinds = new()
    {
        ["paint"] = DialKind.Color,
        ["turn"] = DialKind.Round,
        ["slide"] = DialKind.Move,
        ["grow"] = DialKind.Scale,
    };

    public static Row Read(Library library, MapNode map, int slots, Func<Node, Condition> ask)
    {
        map.Allow(["faces", "answer", "solved", Prop.InkName, .. Kinds.Keys]);
        var list = map.Require("faces");
        var faces = list is Scalar { Value: "digits" } ? [.. Enumerable.Range(0, 10).Select(digit => new Scalar(list.Place, $"{digit}"))] : list.Items;
        if (faces.Count is < 2 or > MaxFaces) throw list.Error($"'faces' is 'digits' or a list of 2 to {MaxFaces} faces");
        // Counted before any thing is built: three slots of 'digits' cost 3 + 10 = 13.
        library.Spend(slots + faces.Count, map.Place);
        var names = faces.Select(face => face.Text).ToList();
        // Faces must differ, because ReadAnswer finds a face by its text and the dictionary of
        // faces at the end throws on a repeated key.
        if (names.Distinct().Count() < names.Count) throw list.Error("two of the faces are the same");

        var ways = Kinds.Keys.Where(key => map[key] is not null).ToList();
        if (ways.Count > 1) throw map.Error($"dials take only one of {Words.List(ways)}");
        var prop = ways is [var way] ? map[way] : null;
        // With no way given, the dials are letters if all faces are glyphs that name no thing or
        // prop. A single face that fails this makes the whole row images.
        var kind = prop is not null ? Kinds[ways[0]] : names.All(name => Prop.IsGlyph(name) && !library.HasThing(name)) ? DialKind.Letter : DialKind.Image;
        var ink = map[Prop.InkName];
        if (ink is not null && kind != DialKind.Letter) throw ink.Error("'color' is the ink of letters; give other dials a named thing that has the colour");

        var dials = new DialRow
        {
            Kind = kind,
            Solved = map.Require("solved").Text,
            Faces = names,
            Answer = ReadAnswer(map.Require("answer"), names, slots),
            Prop = prop?.Text ?? "",
            Ink = ink is null ? Prop.DefaultInk : Words.Colour(ink.Text, ink.Place),
        };
        // With a way, the faces share one thing and the face's text is only its colour or amount.
        // Without one, each face names its own thing.
        var things = faces.Select((face, index) => Face(library.Thing((prop ?? face).Text, (prop ?? face).Place), dials, index, face.Place)).ToList();
        // What the player has set lives only in the live dials, so a picture shows none of it until the lock is solved.
        var solved = ask(map.Require("solved"));
        return new Row([.. dials.Answer.Select(face => new Fill(null, [(solved, new Fill(things[face], []))]))], dials, names.Zip(things).ToDictionary());
    }

    private static int[] ReadAnswer(Node answer, List<string> faces, int slots)
    {
        if (answer.Items.Count != slots) throw answer.Error($"the answer must be a list with an entry for each of the {slots} dials, but it has {answer.Items.Count}");
        // The answer is kept as indexes: with faces [red, blue], the entry 'blue' becomes 1.
        return [.. answer.Items.Select(entry => faces.IndexOf(entry.Text) is >= 0 and var index
            ? index
            : throw entry.Error($"the answer '{entry.Text}' is not one of the faces ({Words.List(faces)})"))];
    }

    /// <summary>
    /// Works on a copy, because the library hands out the same cached thing to whoever asks for
    /// that name.
    /// </summary>
    private static Thing Face(Thing thing, DialRow dials, int face, Place place) => thing with
    {
        IsDial = true,
        Tint = dials.Kind == DialKind.Color ? Colour.Multiply(thing.Tint, Words.Colour(dials.Faces[face], place)) : thing.Tint,
        Rotate = thing.Rotate + (dials.Kind == DialKind.Round ? Angles.Read(dials.Faces[face], place) : 0),
        Scale = thing.Scale * dials.Scale(face),
        Slide = dials.Kind == DialKind.Move ? dials.Step(face) : null,
        Colours = dials.Kind == DialKind.Letter ? new Dictionary<string, SKColor> { [Prop.InkName] = dials.Ink } : thing.Colours,
    };
}
