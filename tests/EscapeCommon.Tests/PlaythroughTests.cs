/*
 * Plays the fixture stage by taps alone and restarts it by building a new Player over the same
 * data folder. The first test walks the full chain of items and locks with a restart in the
 * middle. The others cover starting over, the mute setting and the trip back to the stage list,
 * where managers are expected to be replaced.
 */
namespace EscapeCommon.Tests;

/// <summary>The fixture stage from its title screen to its clear dialog.</summary>
public sealed class PlaythroughTests
{
    [Fact]
    public void TheStageIsPlayedToItsEndThoughClosedMidway()
    {
        var player = new Player().Tap("StartButton", "Stick", "box").Dial(1, 2, 3).Tap("Rope", "DownArrow");
        // Selecting Stick twice opens its close-up; Rope is then selected beside it, and Tie turns
        // the two into Rod.
        player.Select(Item.Stick).Select(Item.Stick).Select(Item.Rope).Tap("Tie");
        Assert.Equal([Item.Rod], player.Held);
        Assert.False(player.Sees("CommonUI"));
        player.Tap("ItemCloseButton", "LeftArrow").Select(Item.Rod).Tap("pond", "talk").Select(Item.Fish).Tap("give");
        player.Tap("stand").Select(Item.Lemon).Tap("LeftPlate");

        player = new Player(player.Data).Tap("ContinueButton");
        // The bar is empty because Lemon was left on the left plate before the restart.
        Assert.Empty(player.Held);
        Assert.False(player.Sees("Stick"));
        player.Tap("RightArrow", "letterLock").Dial(2, 0, 1).Tap("colourLock").Dial(1, 2, 0).Tap("arrowLock").Dial(1, 2, 3);
        player.Tap("sliderLock").Dial(2, 0, 1).Tap("sizeLock").Dial(2, 0, 1);
        player.Tap("tuneLock", "key 3", "key 1", "key 2", "check", "Apple", "RightArrow", "stand");
        // Apple pushes Lemon off the left plate and back into the bar, which is why Lemon can be
        // selected next.
        player.Select(Item.Apple).Tap("LeftPlate").Select(Item.Lemon).Tap("RightPlate", "Key", "DownArrow", "RightArrow", "door");
        // The collection entry must not exist before the door opens; it is loaded as true after
        // the clear.
        Assert.Null(player.Data.Read("Collection.json"));

        Assert.Equal(["item", "put", "opener", "correct"], player.Hears(() => player.Select(Item.Key).Tap("door")));
        Assert.True(player.Sees("ClearDialog"));
        player.Tap("ClearHomeButton");
        Assert.True(player.Sees("Title") && !player.Sees("Game"));
        Assert.True(new Player(player.Data).App.Saves.Load("Fixture", "Collection", false));
    }

    [Fact]
    public void ANewGameAsksBeforeItWipesProgressAndScreenshotsAndPlaysTheOpeningAgain()
    {
        var player = new Player().Tap("StartButton", "Stick", "CameraButton", "HomeButton", "StartButton", "ResetNoButton");
        // Host.Tap does not wait for the controls as Player.Tap does, so the next check proves
        // that continuing skips the opening.
        player.Host.Tap("ContinueButton");
        Assert.True(player.Sees("CommonUI"));
        Assert.Equal([Item.Stick], player.Held);

        // Again no waiting: the controls must still be hidden, since the opening plays after a
        // reset.
        player.Tap("HomeButton", "StartButton").Host.Tap("ResetYesButton");
        Assert.False(player.Sees("CommonUI"));
        Assert.Empty(player.Held);
        Assert.DoesNotContain(player.Data.List(), name => name.EndsWith(".png"));
        // The wiped game was left during its opening, yet a restart still finds it started and
        // asks before a reset.
        Assert.Equal([Item.Stick], new Player(player.Data).Tap("StartButton", "ResetNoButton", "ContinueButton", "Stick").Held);
    }

    [Fact]
    public void MutingLastsAndCanBeAppliedWithoutATitleScreen()
    {
        var player = new Player().Tap("SoundButton");
        Assert.True(player.App.Mixer.Muted);

        // This app has a bare list scene with no SoundButton, so the saved setting is applied
        // through the static method.
        var list = new App(new Platform(player.Data), _ => new SceneObject("List"));
        SoundButton.ApplySavedSetting();
        Assert.True(list.Mixer.Muted);

        player = new Player(player.Data);
        Assert.True(player.App.Mixer.Muted);
        Assert.False(player.Tap("SoundButton").App.Mixer.Muted);
    }

    [Fact]
    public void TheWayBackToTheListIgnoresASecondTapAndTheNextVisitHasFreshManagers()
    {
        var player = new Player().Tap("StartButton", "Stick", "HomeButton");
        var first = GameManager.Instance;
        // The button is still shown for the second tap, or Tap would throw; one sound shows that
        // the tap did nothing.
        Assert.Equal(["button"], player.Hears(() => player.Tap("BackButton", "BackButton")));
        player.Host.Wait(1.1);
        Assert.Equal(0, player.App.SceneIndex);

        player.App.LoadScene(1);
        player.Host.Tick();
        Assert.NotSame(first, GameManager.Instance);
        Assert.Equal([Item.Stick], player.Tap("ContinueButton").Held);
    }
}
