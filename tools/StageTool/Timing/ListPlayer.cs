using System.Diagnostics;
using Collection;

namespace StageTool;

/// <summary>The whole game at its stage list, with one stage's bundle on offer, and the taps that lead into that stage.</summary>
public sealed class ListPlayer : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("stage-");
    private readonly string title;

    /// <param name="data">Makes the new data folder, given an empty place on disk.</param>
    public ListPlayer(string stageFolder, Func<string, IDataFolder> data)
    {
        title = Path.GetFileName(stageFolder);
        var source = new BundleSource(stageFolder, Repository.Art);
        File.WriteAllBytes(Path.Combine(scratch.FullName, source.Key), source.Pack());
        Host = new HeadlessHost(Game.Create(new Platform(data(scratch.CreateSubdirectory("data").FullName)), new GameOptions { BundleUrl = scratch.FullName }));
        Host.Wait(1);
    }

    public HeadlessHost Host { get; }

    /// <summary>The tap on the scroll bar that brings the stage's card nearest the middle. It is made, too.</summary>
    public SKPoint Scroll()
    {
        var app = Host.App;
        var (track, list) = (app.Screen.PixelsOf(app.Find<ScrollBar>()!.Object), app.Screen.PixelsOf(app.Find<ListView>()!.Object));
        float Miss(SKPoint spot)
        {
            app.Find<ListView>()!.JumpTo(0);
            Host.Tap(spot);
            return Host.Shown(title) is { } card ? Math.Abs(app.Screen.PixelsOf(card).MidY - list.MidY) : float.MaxValue;
        }

        var best = Enumerable.Range(1, 49).Select(step => new SKPoint(MathF.Round(track.MidX), MathF.Round(track.Top + track.Height * step / 50))).MinBy(Miss);
        return Miss(best) < float.MaxValue ? best : throw new IOException($"{title} is not in the stage list.");
    }

    /// <summary>Taps the stage's card and waits for its title screen.</summary>
    /// <param name="draw">Draws the title's first frame.</param>
    /// <returns>The tap, and the work that it took to get to that frame, without the fade.</returns>
    public (SKPoint Tap, TimeSpan Work) Choose(Action? draw = null)
    {
        var spot = Host.SpotOn(Host.Shown(title)!)!.Value;
        var clock = Stopwatch.StartNew();
        Host.Tap(spot);
        Host.WaitUntil(() => Host.Shown("StartButton") is not null);
        draw?.Invoke();
        clock.Stop();
        Host.WaitUntil(() => !Host.App.Fader.IsFading);
        return (spot, clock.Elapsed);
    }

    public void GoBack()
    {
        Host.Tap("BackButton");
        Host.WaitUntil(() => !Host.App.Fader.IsFading);
    }

    /// <summary>Plays the chosen stage's walkthrough, frame by frame.</summary>
    /// <exception cref="DataException">It does not reach the end.</exception>
    public void Play(Stage stage, Watcher watcher)
    {
        Host.App.MakeCurrent();
        var faults = new Faults();
        if (new Playthrough(all => new Session(stage, Host, all) { Stride = 0 }, new Walkthrough(stage), faults, watcher).Play()) return;
        throw stage.PlaceOf("walkthrough.yaml").Error($"it does not reach the end:\n{string.Join('\n', faults.Messages())}");
    }

    public void Dispose() => scratch.Delete(recursive: true);
}
