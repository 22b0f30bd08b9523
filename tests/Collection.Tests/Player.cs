namespace Collection.Tests;

/// <summary>Someone at the stage list of a game with no window.</summary>
internal sealed class Player
{
    public static readonly SKPoint OnList = new(200, 600);

    /// <param name="create">Makes the game; by default it is the whole one, with default options.</param>
    public Player(IDataFolder? data = null, Func<Platform, App>? create = null)
    {
        var platform = new Platform(data ?? new MemoryFolder()) { Log = Log.Add };
        Host = new HeadlessHost(create?.Invoke(platform) ?? Game.Create(platform, new GameOptions()));
        Host.Tick();
    }

    public HeadlessHost Host { get; }
    public App App => Host.App;
    public List<string> Log { get; } = [];
    public ListView List => App.Find<ListView>()!;

    /// <summary>All the texts that are shown.</summary>
    public List<string> Texts => [.. App.Root.Tree(shownOnly: true).Select(item => item.Get<Label>()?.Text).OfType<string>()];

    public bool Sees(string path) => Host.Shown(path) is not null;

    public string TextOf(string path) => Host.Shown(path)!.Get<Label>()!.Text;

    public bool SeesMarkOn(string title) => Host.Shown($"{title}/ClearMark")!.Get<Image>()!.Picture!.Name == "ui-cleared";

    public void Tap(params string[] paths)
    {
        foreach (var path in paths) Host.Tap(path);
    }

    public SKPoint PressOn(string path)
    {
        var spot = Host.SpotOn(Host.Shown(path)!)!.Value;
        App.Pointer.Down(spot);
        return spot;
    }

    public void Hold(string path)
    {
        var spot = PressOn(path);
        Host.Wait(1.1);
        App.Pointer.Up(spot);
    }

    public void Wheel(float notches)
    {
        App.Pointer.Wheel(OnList, notches);
        Host.Wait(1);
    }

    public void WaitForFade() => Host.WaitUntil(() => !App.Fader.IsFading);

    /// <summary>Transfers take real time, so here the game's clock is no limit.</summary>
    public void WaitForLoading()
    {
        var deadline = DateTime.UtcNow.AddMinutes(1);
        for (; Sees("LoadingDialog"); Thread.Sleep(1))
        {
            Assert.True(DateTime.UtcNow < deadline);
            Host.Tick(.1);
        }
        WaitForFade();
    }
}
