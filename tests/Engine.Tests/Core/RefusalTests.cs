/*
 * Checks that a RefusedException takes back what a tap or a step of a sequence did before throwing
 * it. The first test changes many kinds of state in one click, and then lets time pass to see that
 * nothing comes later. The second refuses inside a running sequence made by Later, which waits a
 * second on either side of its action.
 */
namespace Engine.Tests.Core;

public class RefusalTests
{
    private readonly TestGame game = new();

    [Fact]
    public void ARefusedTapLeavesNoTrace()
    {
        var (here, there) = (game.Probe("here"), game.Probe("there"));
        var (button, farButton) = (game.Button("button", here.Object), game.Button("far", there.Object));
        there.SetShown(false);
        // Runs only because the tap shows this object, so such indirect changes must be taken back
        // too.
        there.WhenShown = () => farButton.OnClick = null;
        // Already running before the tap, so it must survive its object being hidden and
        // destroyed.
        var loop = here.StartSequence([Wait.Seconds(100)]);
        // Puts played sounds in the log, where "item" would betray the refused tap.
        game.App.Mixer.Played += game.Log.Add;
        button.Sound = "item";
        button.OnClick = () =>
        {
            here.Counter++;
            game.App.Saves.Save("opened", true, "Stage");
            here.SetShown(false);
            there.SetShown(true);
            there.StartSequence(Later(() => game.Log.Add("late")));
            new TweenSequence().Append(Tween.MoveX(here.Object, 50, 1)).Play();
            here.Object.Destroy();
            game.App.Fader.Fade(1, SKColors.Black, 2);
            throw new RefusedException("the bar is full");
        };

        game.Host.Tap("button");
        // Longer than the one-second wait, the one-second tween and the fade, so any that was left
        // running would show.
        game.Host.Wait(3);

        Assert.Equal((true, false, 0, 0f), (here.IsLive, there.IsLive, here.Counter, here.Object.Position.X));
        Assert.Equal((0, 0), (game.App.SceneIndex, game.App.Saves.Writes));
        Assert.False(game.App.Saves.KeyExists("opened", "Stage"));
        Assert.True(loop.IsRunning);
        Assert.NotNull(farButton.OnClick);
        Assert.Empty(game.Log.Intersect(["item", "late"]));
    }

    [Fact]
    public void ARefusedStepIsTakenBackAndEndsItsSequence()
    {
        var room = game.Probe("room");
        var sequence = room.StartSequence(Later(() =>
        {
            room.Counter++;
            throw new RefusedException("the bar is full");
        }));
        // The step comes after one second and the sequence would last two, so at 1.5 only the
        // refusal can have ended it.
        game.Host.Wait(1.5);
        Assert.Equal((0, false), (room.Counter, sequence.IsRunning));
    }

    private static IEnumerable<Wait> Later(Action action)
    {
        yield return Wait.Seconds(1);
        action();
        yield return Wait.Seconds(1);
    }
}
