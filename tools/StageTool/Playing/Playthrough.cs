/*
 * Opens a Player with itself among the watchers, then starts a new game and does the steps in
 * order. Before and after a step it compares Game.Deciding with the step's index, so the hint
 * ladder and the walkthrough must advance together, and it throws where they part. Saves made
 * meanwhile arrive in Saved, which reports clues missed and keeps checkpoints. Resume starts other
 * players from those, with the ways learnt so far.
 */
namespace StageTool;

/// <summary>The walkthrough played as it is written, from a new game. Later runs start from what it saved and learnt.</summary>
public sealed class Playthrough : Watcher
{
    private readonly List<Checkpoint> checkpoints = [];
    private readonly HashSet<LogicFlags> solved = [];
    private readonly Faults faults;
    /// <summary>
    /// Set with the occasion before each move, since a save can come in the middle of one. Null
    /// until the first move.
    /// </summary>
    private Step? present;
    private string occasion = "the start";

    /// <param name="open">Brings up the stage's title screen on a new data folder. Only one in memory gives checkpoints.</param>
    public Playthrough(Func<Watcher[], Session> open, Walkthrough walkthrough, Faults faults, params Watcher[] watchers)
    {
        (Walkthrough, this.faults) = (walkthrough, faults);
        Player = new Player(open, new Dictionary<int, string?>(), [], [this, .. watchers]);
        Player.Navigator.IsLearning = true;
    }

    public Walkthrough Walkthrough { get; }
    public Player Player { get; }
    public IReadOnlyList<Checkpoint> Checkpoints => checkpoints;
    public Stage Stage => Game.Stage;

    private Session Game => Player.Game;

    /// <summary>Whether it reached the end.</summary>
    public bool Play()
    {
        var mistakes = Walkthrough.Mistakes(Game).ToList();
        foreach (var mistake in mistakes) faults.Add(mistake);
        if (mistakes.Count > 0) return false;
        // Filled in place, because the Navigator holds this same dictionary. A null room means
        // that none is known to lie behind the target yet.
        foreach (var (id, room) in Navigator.WaysOf(Game.Scene, Walkthrough.Ways)) Player.Ways[id] = room;

        // The place is given as a function because the occasion changes while the steps are
        // played.
        return faults.Guard(() => $"in the walkthrough, at {occasion}", () =>
        {
            Game.Press("StartButton");
            foreach (var step in Walkthrough.Steps.TakeWhile(_ => !Game.IsCleared)) Play(step);
            if (!Game.IsCleared) throw Walkthrough.Steps[^1].Place.Error($"the last step does not reach the clear dialog: {Recovery.Situation(Game)}");
            Recovery.RequireClearMark(Game);
        });
    }

    /// <summary>A player who has continued from a checkpoint.</summary>
    public Player Resume(Checkpoint checkpoint, params Watcher[] watchers)
    {
        // The folder is copied here, and the ways and clues by the Player, so one checkpoint can
        // be resumed many times.
        var player = new Player(all => Session.Open(Stage, checkpoint.Data.Copy(), all), Player.Ways, checkpoint.Seen, watchers);
        player.Game.Press("ContinueButton");
        return player;
    }

    public override void Saved(Session game)
    {
        // Add is false for a flag already met, so a lock's clues are judged only at the first save
        // that has it solved.
        foreach (var puzzle in game.Scene.Puzzles.Where(puzzle => game.Data.IsClearFlag(puzzle.Flag) && solved.Add(puzzle.Flag)))
        {
            foreach (var clue in Player.Unseen(puzzle)) faults.Add(clue.Place.Error(Unseen(clue, puzzle)), $"in the walkthrough, at {occasion}");
        }
        if (!game.IsCleared && game.App.Platform.Data is MemoryFolder data) checkpoints.Add(new Checkpoint(data.Copy(), game.Progress, [.. Player.Clues.Seen], present, occasion));
    }

    private string Unseen(Clue clue, Puzzle puzzle) =>
        $"the lock in {SceneIndex.RoomOf(puzzle).Object.Name} is solved before its clue '{clue.Subject}' was seen on {clue.Screen}: "
        + Player.Clues.Misses.GetValueOrDefault(clue, clue.IsAnimation ? "it has not played from start to end" : "the walkthrough has not looked there");

    private void Play(Step step)
    {
        var steps = Walkthrough.Steps;
        // The ladder is already past this step. One marked 'never' has no moves, so All is true
        // for it and it is passed over too.
        if (Game.Deciding > step.Index)
        {
            if (step.Moves.All(move => move.IsOptional)) return;
            throw step.Place.Error($"{step} is met before its turn, so its hint is never given (write 'never', or 'try' before each action if another order needs it)");
        }
        if (step.Moves.Count == 0) throw step.Place.Error($"{step} is marked 'never', but it decides: {Recovery.Situation(Game)}");

        foreach (var move in step.Moves)
        {
            (present, occasion) = (step, $"{step}, '{move}'");
            if (Player.Do(move) is { } obstacle && !move.IsOptional) throw move.Source.Error($"'{move}' cannot be done: {obstacle}; {Recovery.Situation(Game)}");
        }

        // An ending may take back its own lock's flag, so the ladder is not always at its top afterwards.
        var isLast = steps.Take(..^1).Skip(step.Index + 1).All(later => later.Moves.All(move => move.IsOptional));
        // The final step is left out of that test: of ten steps, the stage may end at index 7 if
        // index 8 is all optional, whatever index 9 holds.
        if (Game.IsCleared && !isLast) throw step.Place.Error($"the stage ends at {step}, with steps still to come");
        if (Game.IsCleared || step == steps[^1] || Game.Deciding > step.Index) return;
        throw step.Place.Error(Game.Deciding == step.Index
            ? $"{step} is still unmet after its actions: {Recovery.Situation(Game)}"
            : $"after {step} the ladder falls back to {steps[Game.Deciding]}");
    }
}
