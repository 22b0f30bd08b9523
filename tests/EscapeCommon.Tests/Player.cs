using System.Security.Cryptography;

namespace EscapeCommon.Tests;

/// <summary>Someone at the fixture stage's title screen, who can only look, listen and tap.</summary>
internal sealed class Player
{
    public const string SaveFile = "fixture.json";

    public Player(IDataFolder? data = null, DeviceLanguage language = DeviceLanguage.English, string? scene = null)
    {
        Data = data ?? new MemoryFolder();
        var platform = new Platform(Data)
        {
            Language = language,
            OpenBrowser = Opened.Add,
            LocalTime = () => new DateTime(2024, 1, 5, 9, 30, 15).AddSeconds(App.Current.Time),
        };
        App = new App(platform, index => index == 0 ? new SceneObject("List") : StageScene.Build(FixtureStage.Define(scene), platform.Resources));
        Host = new HeadlessHost(App);
        App.Provide<IAdService>(Services);
        App.Provide<IReviewService>(Services);
        App.Mixer.Played += Sounds.Add;
        App.Saves.Troubled += Troubles.Add;
        AssetManager.Instance.Bundle = FixtureStage.LoadBundle();
        App.LoadScene(1);
        Host.Tick();
    }

    public App App { get; }
    public HeadlessHost Host { get; }
    public IDataFolder Data { get; }
    public FakeServices Services { get; } = new();
    public List<string> Sounds { get; } = [];
    public List<Uri> Opened { get; } = [];
    public List<SaveTrouble> Troubles { get; } = [];

    public string? Room => RoomManager.Instance.CurrentRoom?.Object.Name;

    /// <summary>The items in the six slots, from the left.</summary>
    public ItemTypes[] Slots => [.. ItemManager.Instance.itemButtons.Select(slot => slot.GetItemType())];

    public IEnumerable<ItemTypes> Held => Slots.Where(item => item != ItemTypes.None);

    /// <summary>Continues a game that was saved with these in the bar, after its opening.</summary>
    public static Player Holding(ItemTypes[] items, Action? progress = null, string? scene = null)
    {
        var earlier = new Player(scene: scene);
        foreach (var item in items) AddItem(item);
        SetClear(Flag.Opening);
        progress?.Invoke();
        earlier.Host.Tick();
        return new Player(earlier.Data, scene: scene).Tap("ContinueButton");
    }

    /// <summary>Taps each in turn, and waits for any animation that takes the controls away.</summary>
    public Player Tap(params string[] names)
    {
        foreach (var name in names)
        {
            var shown = Host.Shown(name) ?? throw new InvalidOperationException($"No '{name}' is shown.");
            Host.Tap(shown.Tree(shownOnly: true).Find(item => Host.SpotOn(item) is not null) ?? shown);
            Host.WaitUntil(() => Sees("ItemUI") || !Sees("Game"));
        }
        return this;
    }

    public Player Select(ItemTypes item) => Tap($"Slot{Array.IndexOf(Slots, item) + 1}");

    /// <summary>Taps each dial so many times, then the check button.</summary>
    public Player Dial(params int[] turns) =>
        Tap([.. turns.SelectMany((count, dial) => Enumerable.Repeat($"dial {dial + 1}", count)), "check"]);

    public bool Sees(string name) => Host.Shown(name) is not null;

    public string Reads(string name) => Host.Shown(name)!.Get<Label>()!.Text;

    /// <summary>The sounds that these steps make.</summary>
    public string[] Hears(Action steps)
    {
        Sounds.Clear();
        steps();
        return [.. Sounds];
    }

    /// <summary>A fingerprint of the screen's pixels.</summary>
    public string Look()
    {
        using var image = Host.Screenshot();
        using var bitmap = SKBitmap.FromImage(image);
        return Convert.ToHexString(SHA256.HashData(bitmap.GetPixelSpan()));
    }
}
