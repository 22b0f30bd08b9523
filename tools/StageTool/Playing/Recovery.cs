/*
 * Drives a player to the clear dialog by repeating the moves of whichever step the game's hints
 * currently point to. Finish reads that step afresh on each pass, seeks every clue again through
 * Study, and throws with the obstacles met if a step keeps failing to lead on. Once the stage is
 * cleared, it also requires the clear mark to be on disk.
 */
namespace StageTool;

/// <summary>Finishes a stage from any state as a player would who does only what each hint says, and remembers no clue.</summary>
public static class Recovery
{
    private const int MaxTries = 5;

    public static void Finish(Player player, Walkthrough walkthrough)
    {
        var game = player.Game;
        var tries = new int[walkthrough.Steps.Count];
        while (!game.IsCleared)
        {
            var step = walkthrough.Steps[game.Deciding];
            if (step.Moves.Count == 0) throw step.Place.Error($"{step} is marked 'never', but it decides{Faults.Detail}{Situation(game)}");
            if (tries[step.Index] > 0) player.Navigator.StepOut();

            player.Clues.Seen.Clear();
            var obstacles = step.Moves.Select(move => player.Do(move, puzzle => Study(player, puzzle, step)) is { } obstacle ? $"'{move}': {obstacle}" : $"'{move}': done").ToList();
            // Tries are counted per step, and the fifth that does not lead to a later step throws.
            // This also ends a cycle between steps, since some step in it must lead back and its
            // count keeps growing.
            if (++tries[step.Index] < MaxTries || game.IsCleared || game.Deciding > step.Index) continue;
            throw step.Place.Error(string.Join(Faults.Detail, [$"dead end: following {step} does not lead on", .. obstacles, Situation(game)]));
        }
        RequireClearMark(game);
    }

    public static void RequireClearMark(Session game)
    {
        // A separate store with its own undo log reads the data folder, so the answer comes from
        // what was saved and not from the running game's memory.
        var disk = new SaveStore(game.App.Platform.Data, new UndoLog(), _ => { });
        if (disk.Load(game.Stage.Definition.Title, EscapeGameUtils.COLLECTION_FILE, false)) return;
        throw game.Room.Object.Source.Error("the clear dialog shows, but the clear mark is not saved");
    }

    /// <summary>Where the player stands and with what, in words.</summary>
    public static string Situation(Session game) =>
        $"the player is in {game.Room.Object.Name} with {string.Join(", ", game.Bar.Select(game.Stage.Ids.NameOf).DefaultIfEmpty("an empty bar"))}";

    /// <summary>
    /// Returns true or throws: here an unreachable clue is an error in the stage, whereas random
    /// play merely passes the puzzle by.
    /// </summary>
    private static bool Study(Player player, Puzzle puzzle, Step step)
    {
        foreach (var clue in player.Unseen(puzzle))
        {
            if (player.Seek(clue) is not { } reason) continue;
            throw clue.Place.Error(
                $"the clue '{clue.Subject}' on {clue.Screen} cannot be seen when {step} needs it (if it takes taps to show, they belong in that step){Faults.Detail}{reason}");
        }
        return true;
    }
}
