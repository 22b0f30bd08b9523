/*
 * Checks the order in which objects are created, shown, started, hidden and destroyed, and how
 * scene changes, faults and the fader fit into it. Probes write their marks to the game's log, and
 * the tests compare them as one string through Heard, which begins afresh after each reading.
 * Starting waits for a tick, while showing and hiding take effect at once, so where Tick is called
 * matters.
 */
namespace Engine.Tests.Core;

public class LifeCycleTests
{
    private readonly TestGame game = new();

    [Fact]
    public void AllAreCreatedBeforeAnyIsShownAndEachStartsOnce()
    {
        var room = new SceneObject("room");
        room.Add(new Probe(game.Log));
        var lid = room.Add(new SceneObject("lid")).Add(new Probe(game.Log));
        lid.SetShown(false);
        game.App.Scene.Add(room);
        game.Host.Tick();
        Assert.Equal("*room *lid +room !room", game.Heard);

        // The room is already shown, so this call leaves no mark. The lid is shown and hidden
        // again before the tick, and so does not start.
        room.Show();
        lid.SetShown(true);
        room.Hide();
        game.Host.Tick();
        Assert.Equal("+lid -room -lid", game.Heard);

        // Now the lid starts for the first time, while the room, which started earlier, does not
        // start again.
        room.Show();
        game.Host.Tick();
        Assert.Equal("+room +lid !lid", game.Heard);
    }

    [Fact]
    public void ARoomMayMoveOnWhileBeingShown()
    {
        var (first, second) = (game.Probe("first"), game.Probe("second"));
        game.Probe("child", first.Object);
        first.SetShown(false);
        second.SetShown(false);
        // Runs in the middle of showing the first room, before its child has had its turn. The
        // child must then get no mark at all, and the first room must not start.
        first.WhenShown = () =>
        {
            first.SetShown(false);
            second.SetShown(true);
        };
        game.Log.Clear();

        first.SetShown(true);
        game.Host.Tick();
        Assert.Equal("+first -first +second !second", game.Heard);
    }

    [Fact]
    public void AChildThatHidesItselfWithItsParentStaysHidden()
    {
        var room = game.Box("room");
        var smoke = game.Probe("smoke", room);
        // The probe switches its own object off while the parent is hiding it. That adds no second
        // mark, and showing the room does not bring it back.
        smoke.WhenHidden = smoke.Object.Hide;
        game.Log.Clear();

        room.Hide();
        room.Show();
        Assert.Equal("-smoke", game.Heard);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame()
    {
        var doomed = game.Probe("doomed");
        var child = game.Probe("child", doomed.Object);
        game.Log.Clear();
        doomed.Object.Destroy();
        // Until the tick, even the children of a destroyed object can still be found.
        Assert.NotNull(game.App.Scene.Find("child"));

        game.Host.Tick();
        Assert.Equal("-doomed -child", game.Heard);
        Assert.True(child.Object.IsDestroyed);
        Assert.Null(game.App.Scene.Find("child"));
    }

    [Fact]
    public void OnlyKeptObjectsOutliveTheScene()
    {
        var tree = new SceneObject("room");
        tree.Add(new Probe(game.Log));
        var kept = tree.Add(new SceneObject("kept")).Add(new Probe(game.Log));
        // The object is kept from within its creation, before anything is shown.
        kept.WhenCreated = kept.Object.KeepAcrossScenes;
        game.App.Scene.Add(tree);
        // The scene changes before the first start, so the room is hidden without having started,
        // while the kept object starts and is not hidden.
        game.App.LoadScene(3);
        game.Host.Tick();

        Assert.Equal("*room *kept +room +kept -room !kept", game.Heard);
        Assert.Same(kept, game.App.Find<Probe>());
    }

    [Fact]
    public void AFaultIsLoggedWithItsObjectAndTheRestGoesOn()
    {
        var room = game.Box("room");
        game.Probe("faulty", room).WhenHidden = () => throw new InvalidOperationException("oops");
        var sibling = game.Probe("sibling", room);

        room.Hide();
        Assert.False(sibling.IsLive);
        Assert.Contains(game.Log, line => line.Contains("room/faulty") && line.Contains("oops"));
        // The logged fault comes up again at the next tick, so a test that ticks cannot overlook
        // it.
        Assert.Throws<InvalidOperationException>(() => game.Host.Tick());
    }

    [Fact]
    public void TheFaderChangesTheSceneUnderFullCoverAndThenLetsTheGameSleep()
    {
        game.Box("ground", size: 2000).Add(new Panel());
        game.App.Fader.Fade(7, SKColors.Black, speed: 2);
        // Asked for while the first fade is running, so it must change neither the colour nor the
        // scene that follows.
        game.App.Fader.Fade(8, SKColors.Red, speed: 2);
        game.Host.Wait(.25);
        // At speed 2 full cover takes half a second. After a quarter the black covers half, and a
        // red of 255 falls to about 127.
        using (var half = SKBitmap.FromImage(game.Host.Screenshot())) Assert.InRange(half.GetPixel(5, 5).Red, 120, 135);

        game.Host.WaitUntil(() => game.App.SceneIndex != 0);
        Assert.Equal(7, game.App.SceneIndex);
        // The scene changes at full cover, after 1 / 2 = .5 seconds, with a few frames to spare.
        Assert.InRange(game.App.Time, .5, .57);
        Assert.True(game.App.Fader.IsFading);

        game.Host.Wait(.5);
        Assert.False(game.App.Fader.IsFading);
        // Null means that no work is due, so the game need not wake for another frame.
        Assert.Null(game.App.SecondsUntilWork);
    }
}
