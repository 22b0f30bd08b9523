namespace StageTool;

/// <summary>One run of the app on a stage. The pointer and the clock are all that it changes. What goes wrong is thrown.</summary>
public sealed class Session
{
    private const double LongestAnimation = 90;

    private readonly IReadOnlyList<Watcher> watchers;
    private readonly RoomManager rooms = RoomManager.Instance;
    private (IFacts? Facts, string Text) progress = (null, "");
    private SceneObject? tapped;
    private string? trouble;
    private int writes;

    /// <param name="host">A game that shows the stage's title screen.</param>
    public Session(Stage stage, HeadlessHost host, IReadOnlyList<Watcher> watchers)
    {
        (Stage, Host, this.watchers, writes) = (stage, host, watchers, host.App.Saves.Writes);
        CloseUp = Game.itemDialog.Get<ItemDialog>()!;
        Scene = new SceneIndex(App.Scene, CloseUp.itemImage.Object, stage.Definition.Types);
        App.Undo.Refused += reason => trouble ??= $"{reason}: it holds {string.Join(", ", Bar.Select(stage.Ids.NameOf))}";
        App.Mixer.Played += sound => trouble ??= Mixer.SoundNames.Contains(sound) ? null : $"there is no sound '{sound}'";
        AssetManager.Instance.Asked += (name, picture) =>
        {
            if (picture is null && !name.IsEmpty) trouble ??= $"the bundle has no picture '{name}'";
            foreach (var watcher in watchers) watcher.Asked(this, name);
        };
    }

    public Stage Stage { get; }
    public HeadlessHost Host { get; }
    public SceneIndex Scene { get; }
    public ItemDialog CloseUp { get; }
    public GameManager Game { get; } = GameManager.Instance;
    public DataManager Data { get; } = DataManager.Instance;
    public ItemManager Items { get; } = ItemManager.Instance;
    public RoomManager Rooms => rooms;
    public App App => Host.App;

    /// <summary>The least time between two frames. Long strides are quick; zero shows the watchers every frame.</summary>
    public double Stride { get; set; } = .5;

    public Room Room => rooms.CurrentRoom ?? throw new InvalidOperationException("The title screen is showing.");
    public bool IsPlaying => rooms.CurrentRoom is not null;
    public bool IsInspecting => Game.itemDialog.IsShown;
    public bool IsCleared => Game.clearDialog.IsShownInScene;
    public bool IsBusy => IsPlaying && !IsCleared && !(Game.itemUI.IsShown && (Game.commonUI.IsShown || IsInspecting));

    /// <summary>What the player is looking at: the room, or the picture of the item close-up.</summary>
    public SceneObject Screen => IsInspecting ? CloseUp.itemImage.Object : Room.Object;

    public string ScreenName => IsInspecting ? Stage.Ids.NameOf(CloseUp.ShownItem) : Room.Object.Name;
    public IEnumerable<Target> Targets => Scene.TargetsIn(IsInspecting ? null : Room);
    public IEnumerable<ItemTypes> Bar => Items.itemButtons.Select(slot => slot.GetItemType()).Where(item => item != ItemTypes.None);
    public IReadOnlyList<HintStep> Ladder => Game.OriginalManager.Ladder();

    /// <summary>The index of the step whose hint the player would be given.</summary>
    public int Deciding => Ladder.TakeWhile(step => step.IsMet).Count();

    /// <summary>Equal for equal saved items and flags.</summary>
    public string Progress => (progress = progress.Facts == Data.Facts ? progress : (Data.Facts, string.Concat(
        Stage.Ids.Items.Values.Select(item => Data.UsedItem(item) ? 'u' : Data.GotItem(item) ? 'g' : '-')
            .Concat(Stage.Ids.Flags.Values.Select(flag => (char)('0' + Data.GetFlagStatus(flag))))))).Text;

    /// <summary>Starts the app straight on the stage's title screen.</summary>
    public static Session Open(Stage stage, MemoryFolder data, params IReadOnlyList<Watcher> watchers)
    {
        var host = new HeadlessHost(new App(new Platform(data), _ => StageScene.Build(stage.Definition, Resources.BesideProgram)));
        host.App.Provide<IAdService>(new NoAdverts());
        AssetManager.Instance.Bundle = stage.Bundle;
        host.App.LoadScene(1);
        host.Tick();
        return new Session(stage, host, watchers);
    }

    public bool CanTap(SceneObject target) => Host.SpotOn(target) is not null;

    /// <summary>Taps a shared control, such as <c>HomeButton</c>.</summary>
    public void Press(string control)
    {
        if (Host.Shown(control) is not { } button || !Tap(button)) throw Fault($"the control '{control}' cannot be tapped");
    }

    /// <summary>Taps the object where the hit test gives it, and waits for the controls. False if it does so nowhere.</summary>
    public bool Tap(SceneObject target)
    {
        if (Host.SpotOn(target) is not { } pixel) return false;
        tapped = target;
        foreach (var watcher in watchers) watcher.Tapping(this, target, pixel);
        App.Pointer.Down(pixel);
        App.Pointer.Up(pixel);
        Tick(0);
        Wait(0);
        return true;
    }

    /// <summary>Lets some time pass, and as much more as the controls take to come back.</summary>
    public void Wait(double seconds)
    {
        for (var end = App.Time + seconds; App.Time < end || IsBusy; Tick(Math.Max(Stride, Math.Max(App.SecondsUntilWork ?? 1, .01))))
        {
            if (App.Time > end + LongestAnimation) throw Fault($"the controls never come back in {Room.Object.Name}");
        }
        if (IsPlaying && Screen.Get<Image>()!.Picture is null) throw Fault($"{ScreenName} shows no picture");
        foreach (var watcher in watchers) watcher.Settled(this);
    }

    /// <summary>Why no tap reaches a target.</summary>
    public string Obstacle(Target target)
    {
        for (var item = target.Object; item is not null; item = item.Parent)
        {
            if (!item.IsShown) return item == target.Object ? "it is hidden" : $"'{item.Name}', which holds it, is hidden";
        }
        if (App.Screen.PixelsOf(target.Button) is not { } box) return $"its thing is not drawn in '{Screen.Get<Image>()!.Picture?.Name}'";
        if (!target.Button.TakesTaps) return "its condition does not hold";
        return App.Pointer.TargetAt(new SKPoint(box.MidX, box.MidY)) is { } cover ? $"it is covered by '{cover.Object.Name}'" : "it is off the screen";
    }

    private void Tick(double seconds)
    {
        try
        {
            Host.Tick(seconds);
        }
        catch (InvalidOperationException error) when (error.InnerException is { } cause)
        {
            var frames = cause.StackTrace?.Split('\n', StringSplitOptions.TrimEntries).Where(frame => frame.Contains(":line ")).Take(3) ?? [];
            throw Fault(string.Join("\n      ", [$"{cause.GetType().Name} in {error.Message}", .. frames]));
        }
        if (trouble is not null) throw Fault(trouble);

        var saved = writes != App.Saves.Writes;
        writes = App.Saves.Writes;
        foreach (var watcher in watchers)
        {
            if (saved) watcher.Saved(this);
            watcher.Ticked(this);
        }
    }

    private DataException Fault(string problem) => tapped is not null && (SceneIndex.RoomOf(tapped) is not null || tapped.Parent == CloseUp.itemImage.Object)
        ? tapped.Source.Error($"after a tap on '{tapped.Name}', {problem}")
        : (rooms.CurrentRoom?.Object.Source ?? Stage.Definition.Scene.Place).Error(problem);
}
