/*
 * Plays one stretch of a stage from a randomly chosen checkpoint, mixing the walkthrough's later
 * moves with blind taps, room changes, restarts and trips to the title screen. The constructor
 * picks the checkpoint and resumes a player there, with this object as a watcher; Play then does
 * the moves and calls Meddle between and after them. Through its watcher callbacks it also keeps a
 * copy of the data folder for Meddle's restarts. Every choice draws on one seeded Random, so
 * adding, removing or reordering a draw changes what a given seed plays.
 */
namespace StageTool;

/// <summary>A spell of play that heeds no hint. The same seed gives the same taps.</summary>
public sealed class RandomPlay : Watcher
{
    private readonly Random random;
    private readonly Player player;
    private readonly IReadOnlyList<Step> steps;
    private MemoryFolder? lastSave;
    private bool hasTapped;

    public RandomPlay(Playthrough playthrough, int seed, params Watcher[] watchers)
    {
        (random, steps) = (new Random(seed), playthrough.Walkthrough.Steps);
        // Negative draws clamp to 0, which favours the first checkpoint: with 16 checkpoints the
        // range is -2 to 15, so index 0 gets 3 chances in 18 and the others 1 each.
        Start = playthrough.Checkpoints[Math.Max(0, random.Next(-playthrough.Checkpoints.Count / 8, playthrough.Checkpoints.Count))];
        // The callbacks below use only their game argument and the save fields, so they work even
        // while player is still unset.
        player = playthrough.Resume(Start, [this, .. watchers]);
    }

    public Checkpoint Start { get; }

    private Session Game => player.Game;

    /// <summary>
    /// Blind taps seldom get far, so it also runs ahead through the walkthrough's later moves while leaving some
    /// undone. That is what fills the bar, and what shuts a way that an earlier step still needs.
    /// </summary>
    public Player Play()
    {
        // The factor .85 on mischief keeps the loop's chance of another meddle below 1, so it
        // ends; a mischief of .5 gives .425, or about .74 meddles per move.
        var (neglect, mischief) = (random.NextDouble() * .6, random.NextDouble());
        var ahead = steps.Skip(Game.Deciding).Take(random.Next(4, 20)).SelectMany(step => step.Moves).ToList();
        var putOff = random.Next(Math.Min(ahead.Count, 6));
        // Leaves out one move among the first six, and each move that uses an item with the chance
        // neglect, which stays below .6.
        ahead = [.. ahead.Where((move, index) => index != putOff && !(move.Taps.Any(tap => tap.Item != ItemTypes.None) && random.NextDouble() < neglect))];
        // One time in three the moves are tried in two different random orders, one after the
        // other, so a move that was blocked in the first may work in the second.
        if (random.Next(3) == 0) ahead = [.. ahead.Shuffled(random), .. ahead.Shuffled(random)];

        foreach (var move in ahead)
        {
            // A puzzle is approved only if none of its unseen clues meets an obstacle. The result
            // of Do is dropped, so a blocked move does not stop the run.
            player.Do(move, puzzle => player.Unseen(puzzle).All(clue => player.Seek(clue) is null));
            while (!Game.IsCleared && random.NextDouble() < mischief * .85) Meddle();
        }
        for (var count = random.Next(30); count > 0 && !Game.IsCleared; count--) Meddle();
        return player;
    }

    public override void Tapping(Session game, SceneObject target, SKPoint pixel) => hasTapped = true;

    public override void Saved(Session game)
    {
        // Only the first save after a tap is copied; later saves without a new tap leave the copy
        // as it is, so a restart resumes from that first write.
        if (hasTapped) lastSave = ((MemoryFolder)game.App.Platform.Data).Copy();
        hasTapped = false;
    }

    private void Meddle()
    {
        var bar = Game.Bar.ToList();
        // Of 200 draws, 3 restart, 3 go home, 10 inspect, 34 select and tap, 30 change room and
        // 120 just tap. With an empty bar the guards fail, and 6 to 49 fall through to the room
        // change.
        switch (random.Next(200))
        {
            case < 3:
                player.Restart(lastSave?.Copy() ?? ((MemoryFolder)Game.App.Platform.Data).Copy());
                break;
            case < 6:
                GoHome(anew: random.Next(4) == 0);
                break;
            case < 16 when bar.Count > 0:
                Game.Inspect(Pick(bar));
                break;
            case < 50 when bar.Count > 0:
                Game.Select(Pick(bar));
                TapAnything();
                break;
            case < 80:
                player.Navigator.GoTo(Pick([.. Game.Scene.Rooms.Values]));
                break;
            default:
                TapAnything();
                break;
        }
    }

    private void GoHome(bool anew)
    {
        Game.CloseItem();
        Game.Press("HomeButton");
        Game.Press(anew ? "StartButton" : "ContinueButton");
        if (!anew) return;
        // A new game must forget the clues seen in the old one; continuing returns above and keeps
        // them.
        player.Clues.Seen.Clear();
        Game.Press("ResetYesButton");
    }

    private void TapAnything()
    {
        var puzzles = Game.IsInspecting ? [] : Game.Scene.PuzzlesIn(Game.Room).Where(puzzle => !Game.Data.IsClearFlag(puzzle.Flag)).ToList();
        // One time in four, an open puzzle with no unseen clue left is solved outright.
        if (random.Next(4) == 0 && puzzles.Find(puzzle => !player.Unseen(puzzle).Any()) is { } known)
        {
            player.Solver.Solve(known);
            return;
        }

        // For puzzles with unseen clues, the tap that might complete the answer is kept out of the
        // blind choice below.
        var lucky = puzzles.Where(puzzle => player.Unseen(puzzle).Any()).Select(LuckyTap).ToList();
        var targets = Game.Targets.Where(target => target.IsLive && !lucky.Contains(target.Object)).ToList();
        if (targets.Count == 0 || !Game.Tap(Pick(targets).Object)) player.Navigator.StepOut();
    }

    /// <summary>The tap that could open a lock by chance.</summary>
    private SceneObject? LuckyTap(Puzzle puzzle)
    {
        // The answer ends with the last key, so withholding that key is enough.
        if (puzzle.Keys is [.., var key]) return key.Object;
        // The check button is withheld only while every dial shows its answer; a wrong setting may
        // be checked freely.
        if (puzzle.Dials.Count > 0) return puzzle.Dials.All(dial => dial.Dial.CurrentIndex == dial.Answer) ? puzzle.Check : null;
        // A plate is withheld only when it is the last wrong one; with two wrong, a single tap
        // cannot finish the puzzle.
        return puzzle.Plates.Where(plate => (ItemTypes)Game.Data.GetFlagStatus(plate.Flag) != plate.Answer).ToList() is [var last] ? last.Plate.Object : null;
    }

    private T Pick<T>(List<T> choices) => choices[random.Next(choices.Count)];
}
