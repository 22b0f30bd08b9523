namespace Engine.Tests.Core;

/// <summary>A headless game with empty scenes, for tests to put objects in.</summary>
internal sealed class TestGame
{
    public TestGame(IDataFolder? folder = null)
    {
        App = new App(new Platform(folder ?? new MemoryFolder()) { Log = Log.Add }, index => new SceneObject($"Scene{index}"));
        App.Saves.Troubled += Troubles.Add;
        Host = new HeadlessHost(App);
        App.LoadScene(0);
        Host.Tick();
    }

    public App App { get; }
    public HeadlessHost Host { get; }
    public List<string> Log { get; } = [];
    public List<SaveTrouble> Troubles { get; } = [];

    /// <summary>What probes and buttons have noted since this was last asked.</summary>
    public string Heard
    {
        get
        {
            var heard = string.Join(' ', Log);
            Log.Clear();
            return heard;
        }
    }

    /// <summary>The pixel of a point of the scene, on the reference screen.</summary>
    public static SKPoint Pixel(float x, float y) => new(360 + x, 640 - y);

    public SceneObject Box(string name, SceneObject? parent = null, float x = 0, float y = 0, float size = 100) =>
        (parent ?? App.Scene).Add(new SceneObject(name) { Position = new Vector2(x, y), Size = new Vector2(size) });

    public Button Button(string name, SceneObject? parent = null, float x = 0, float y = 0, float size = 100) =>
        Box(name, parent, x, y, size).Add(new Button { OnClick = () => Log.Add(name) });

    public Probe Probe(string name, SceneObject? parent = null) => Box(name, parent).Add(new Probe(Log));
}
