/*
 * Looks through an opened but unplayed session for faults in the scene's make-up. Run first names
 * component classes that are placed nowhere, then takes each puzzle and tests its lock and the
 * animations its clues refer to. All goes into the shared faults, so one finding does not hide the
 * next.
 */
namespace StageTool;

/// <summary>What can be told from a stage's scene without playing it.</summary>
internal static class SceneAudit
{
    private const int LeastSettings = 60;

    public static void Run(Session game, Faults faults)
    {
        var placed = game.Scene.Objects.SelectMany(item => item.Components).ToList();
        // An object of a derived class counts for its base class too.
        foreach (var type in game.Stage.Definition.Types.Where(type => type.IsSubclassOf(typeof(Component)) && !placed.Exists(type.IsInstanceOfType)))
        {
            faults.Add(game.Stage.Definition.Scene.Error($"the class {type.Name} is placed nowhere in the scene"));
        }

        foreach (var puzzle in game.Scene.Puzzles)
        {
            if (Weakness(puzzle, game) is { } weakness) faults.Add(puzzle.Object.Source.Error($"the lock in {SceneIndex.RoomOf(puzzle).Object.Name} {weakness}"));
            foreach (var clue in puzzle.Clues.Where(clue => clue.IsAnimation && ClueWatch.AnimationOf(clue, game) is null))
            {
                // A clue's screen that is not a room is taken to be the close-up.
                var screen = game.Scene.Rooms.GetValueOrDefault(clue.Screen)?.Object ?? game.CloseUp.Object;
                var fields = SceneIndex.FieldsOf<AnimeParam>(screen).Select(field => field.Path).DefaultIfEmpty("none");
                faults.Add(clue.Place.Error($"{clue.Screen} has no animation '{clue.Subject}' (it has {string.Join(", ", fields)})"));
            }
        }
    }

    /// <summary>
    /// Only the first reason that applies is given, and null means none does. Locks with plates
    /// need a clue but skip the later tests. Exactly 60 settings are enough, 59 are not.
    /// </summary>
    private static string? Weakness(Puzzle puzzle, Session game) =>
        !ClueWatch.CluesOf(puzzle, game).Any() ? "has no clue"
        : puzzle.Plates.Count > 0 ? null
        : puzzle.Settings < LeastSettings ? $"has only {puzzle.Settings} settings, and needs {LeastSettings}"
        : puzzle.Dials.Count > 0 && puzzle.Dials.All(dial => dial.Answer == 0) ? "starts on its answer"
        : null;
}
