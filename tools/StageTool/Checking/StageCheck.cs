/*
 * Runs the whole check of a stage, from loading to random play. Run audits the scene and texts
 * first, then Play goes through the walkthrough, tours the states it reached and, unless the check
 * is quick, tries restarts and random spells from its checkpoints. Watchers gather notes during
 * all of these, and their reports come only after the plays they depend on. Guards turn exceptions
 * into faults.
 */
namespace StageTool;

/// <summary>Everything that <c>./stage check</c> asks of one stage.</summary>
public sealed class StageCheck(CheckOptions options, TextWriter output)
{
    public Faults Faults { get; } = new();

    /// <summary>What a check without random play has not met. A full one may still meet it.</summary>
    public Faults Doubts { get; } = new();

    /// <summary>How far the check got, in words.</summary>
    public string Extent { get; private set; } = "not played";

    public void Run(Func<Stage> load) => Faults.Guard(() => null, () =>
    {
        var stage = load();
        var game = Session.Open(stage, new MemoryFolder());
        // The icon has a guard of its own, so a broken one does not stop the audits and the play.
        Faults.Guard(() => null, () => stage.Icon());
        SceneAudit.Run(game, Faults);
        var walkthrough = new Walkthrough(stage);
        TextAudit.Run(game, walkthrough, Faults);
        Play(stage, walkthrough);
    });

    private void Play(Stage stage, Walkthrough walkthrough)
    {
        var (coverage, targets, gates) = (new Coverage(), new TargetAudit(), new GateAudit());
        var playthrough = new Playthrough(watchers => Session.Open(stage, new MemoryFolder(), watchers), walkthrough, Faults, coverage, targets, gates.Eye());
        var finished = playthrough.Play();
        Extent = finished ? $"{walkthrough.Steps.Count} steps" : "the walkthrough did not finish";
        // A single spell replaces the tour, the restarts and the reports, but only once the
        // walkthrough has finished.
        if (finished && options.Seed is { } seed)
        {
            PlaySpell(playthrough, seed, new TapPrinter(output));
            return;
        }

        // Every player gets a fresh eye, because an eye follows one player's clues. Coverage and
        // targets are shared.
        Tour.OfEveryState(playthrough, Faults, _ => [coverage, targets, gates.Eye()]);
        targets.Report(stage, Faults, everyState: !options.Quick);
        gates.Report(Faults);
        // After a walkthrough that stopped early, coverage would also name all that lies beyond
        // the stop.
        if (!finished) return;

        if (!options.Quick)
        {
            Parallel.ForEach(playthrough.Checkpoints, checkpoint => Faults.Guard(
                () => $"with the app closed and continued during {checkpoint.Occasion}",
                () => Recovery.Finish(playthrough.Resume(checkpoint, coverage), walkthrough)));
            // The upper bound is exclusive, so 200 spells use the seeds 1 to 200.
            Parallel.For(1, options.Spells + 1, spell => PlaySpell(playthrough, spell, coverage));
            Extent += $", {playthrough.Checkpoints.Count} restarts, {options.Spells} spells";
        }
        coverage.Report(playthrough.Player.Game, walkthrough, options.Quick ? Doubts : Faults);
    }

    /// <summary>
    /// The occasion holds the command that repeats this spell alone, as the seed is passed on to
    /// the random play.
    /// </summary>
    private void PlaySpell(Playthrough playthrough, int seed, Watcher watcher) => Faults.Guard(
        () => $"in random play: ./stage check {playthrough.Stage.Key} --seed {seed}",
        () =>
        {
            var spell = new RandomPlay(playthrough, seed, watcher);
            if (options.Seed is not null) output.WriteLine($"-- continued from the walkthrough at {spell.Start.Occasion}");
            var player = spell.Play();
            if (options.Seed is not null) output.WriteLine("-- from here on the player follows the hints");
            // Random play may end anywhere, so the stage must still be solvable from there.
            Recovery.Finish(player, playthrough.Walkthrough);
        });
}
