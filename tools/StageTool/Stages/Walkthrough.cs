/*
 * Reads a stage's walkthrough file into typed steps and ways, and checks them against the running
 * game. The constructor parses both at once, so a malformed step or way fails there, while the
 * spare lists are read from the kept file node each time they are enumerated. Mistakes needs a
 * session, because the hint ladder and the scene come from the game.
 */
namespace StageTool;

/// <summary>A stage's walkthrough file (see docs/walkthroughs.md).</summary>
public sealed class Walkthrough
{
    private readonly MapNode file;

    public Walkthrough(Stage stage)
    {
        file = stage.ReadYaml("walkthrough.yaml").Allow("steps", "ways", "spareTexts", "spareItems", "spareTargets");
        // Each entry must be a map with exactly one key, the hint. The value "never" gives a step
        // without moves, which still takes its place in the ladder.
        Steps = [.. file.Require("steps").Items.Select((entry, index) => entry.Map.Entries is [var (hint, moves)]
            ? new Step(index, hint.Integer, hint.Place, moves is Scalar { Value: "never" } ? [] : [.. moves.Items.Select(move => Move.Read(move, stage.Ids))])
            : throw entry.Error("expected '- HINT: ACTIONS'"))];
        Ways = [.. List("ways").Select(way => Move.Read(way, stage.Ids))];
    }

    public IReadOnlyList<Step> Steps { get; }

    /// <summary>Taps that open a way, beyond those that the tool finds by itself.</summary>
    public IReadOnlyList<Move> Ways { get; }

    public IEnumerable<int> SpareTexts => List("spareTexts").Select(id => id.Integer);
    public IEnumerable<string> SpareItems => List("spareItems").Select(name => name.Text);

    /// <summary>Each is <c>ROOM TARGET</c>.</summary>
    public IEnumerable<string> SpareTargets => List("spareTargets").Select(name => name.Text);

    /// <summary>Where the file disagrees with the hint ladder, or names what the scene does not have.</summary>
    public IEnumerable<DataException> Mistakes(Session game)
    {
        var ladder = game.Ladder;
        // Zip stops at the shorter list, and without a mismatch the default pair has a null step,
        // so the pattern fails. Hints 1, 2, 2 against a ladder of 1, 2, 3, 4 report step 3 only;
        // the lengths are compared only when all pairs agree.
        if (Steps.Zip(ladder).FirstOrDefault(pair => pair.First.Hint != pair.Second.Hint) is ({ } step, var rung))
        {
            yield return step.Place.Error($"step {step.Index + 1} of the ladder has hint {rung.Hint}, not {step.Hint}");
        }
        else if (Steps.Count != ladder.Count)
        {
            yield return file.Error($"there are {Steps.Count} steps, but the ladder has {ladder.Count}: {string.Join(' ', ladder.Select(each => each.Hint))}");
        }

        foreach (var move in Steps.SelectMany(each => each.Moves).Concat(Ways))
        {
            if (MistakeIn(move, game.Scene) is { } mistake) yield return move.Source.Error($"'{move}': {mistake}");
        }
    }

    private static string? MistakeIn(Move move, SceneIndex scene)
    {
        var room = scene.Rooms.GetValueOrDefault(move.Screen);
        // Inspect alone may go on without a room: its targets are looked up with null in place of
        // one. The return here also keeps null from the puzzle check below.
        if (room is null && move.Verb != Move.Verbs.Inspect) return $"there is no room '{move.Screen}'";
        if (move.Verb == Move.Verbs.Solve && !scene.PuzzlesIn(room!).Any()) return $"{move.Screen} has no lock, order or plates";
        var names = scene.TargetsIn(move.Verb == Move.Verbs.Inspect ? null : room).Select(target => target.Name).Distinct().ToList();
        return move.Taps.Select(tap => tap.Target).FirstOrDefault(name => !names.Contains(name)) is { } unknown
            ? $"there is no target '{unknown}' (there are: {string.Join(", ", names)})"
            : null;
    }

    private IReadOnlyList<Node> List(string key) => file[key]?.Items ?? [];
}
