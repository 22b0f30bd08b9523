/*
 * Measures a stage by opening it repeatedly through a ListPlayer, then playing its walkthrough
 * with a Bench as the watcher. Run gathers start times and heap sizes itself; the callbacks
 * collect drawing times through one shared clock, which Tapping, Ticked and Settled each restart.
 */
using System.Diagnostics;

namespace StageTool;

/// <summary>Times a stage's walkthrough in the whole game, with every frame drawn at 720 × 1280 and every save on disk.</summary>
public sealed class Bench(SKCanvas canvas) : Watcher
{
    /// <summary>
    /// The report reads the second visit by index, so this must be at least 2.
    /// </summary>
    private const int Visits = 10;

    private readonly Stopwatch clock = new();
    private readonly List<double> taps = [];
    private readonly List<double> frames = [];
    private bool isTap;

    /// <param name="load">Called only after the first start is timed, which would otherwise find its code already warm.</param>
    public static IEnumerable<string> Run(string folder, Func<string, Stage> load)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Reference.Width, Screen.Reference.Height));
        using var list = new ListPlayer(folder, path => new DiskFolder(path));
        void Draw() => list.Host.App.Draw(surface.Canvas);

        var visits = new List<(double Start, long Heap)>();
        for (var visit = 0; visit < Visits; visit++)
        {
            // Choose ends on the stage's title screen, so each later visit must first return to
            // the list. The last visit stays there, ready for Play.
            if (visit > 0) list.GoBack();
            list.Scroll();
            Draw();
            // The tuple is evaluated from left to right, so the forced collection runs after the
            // start is timed and does not add to it.
            visits.Add((list.Choose(Draw).Work.TotalMilliseconds, GC.GetTotalMemory(forceFullCollection: true)));
        }

        var (stage, bench) = (load(folder), new Bench(surface.Canvas));
        list.Play(stage, bench);
        return
        [
            $"stage start       {visits[0].Start:0} ms the first time, {Percentile([.. visits.Skip(1).Select(each => each.Start)], .5):0} ms later (aim: 300)",
            $"tap to frame      {Spread(bench.taps)} (aim: 33 at the 95th percentile)",
            $"animation frame   {Spread(bench.frames)} (aim: 16)",
            $"peak memory       {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB, this tool's own included (aim: 250)",
            $"managed heap      {visits[1].Heap / 1048576.0:0.0} MB at the second visit to the stage, {visits[^1].Heap / 1048576.0:0.0} MB at visit {Visits}",
            $"bundle            {stage.Zip.Length >> 10} KB (aim: 500)",
        ];
    }

    public override void Tapping(Session game, SceneObject target, SKPoint pixel)
    {
        isTap = true;
        clock.Restart();
    }

    public override void Ticked(Session game)
    {
        // A tick that needs no drawing leaves no sample. The time recorded runs from the last
        // restart to the end of the drawing.
        if (game.App.NeedsDraw)
        {
            game.App.Draw(canvas);
            (isTap ? taps : frames).Add(clock.Elapsed.TotalMilliseconds);
        }
        // Cleared even when nothing was drawn, so a later animation frame is not counted as the
        // tap's.
        isTap = false;
        clock.Restart();
    }

    public override void Settled(Session game) => clock.Restart();

    private static string Spread(List<double> times) =>
        $"median {Percentile(times, .5):0.0} ms, 95th percentile {Percentile(times, .95):0.0} ms, worst {Percentile(times, 1):0.0} ms, of {times.Count}";

    /// <summary>
    /// Takes the nearest rank without interpolating: for nine times and a share of .5, Ceiling(4.5)
    /// - 1 = 4 picks the fifth smallest. An empty list gives index -1, and so 0.
    /// </summary>
    private static double Percentile(List<double> times, double share) => times.Order().ElementAtOrDefault((int)Math.Ceiling(share * times.Count) - 1);
}
