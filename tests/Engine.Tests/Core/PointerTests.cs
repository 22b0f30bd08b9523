/*
 * Checks which target gets a press, a drag or a turn of the wheel, and that hits agree with what
 * is drawn. Buttons write their names to the game's log when clicked, so Heard tells who was
 * tapped and in what order. Targets lie on top of each other around Pixel(0, 0) unless placed
 * elsewhere, later ones above earlier ones. DraggedList adds up the movement it is given, and
 * ShapelessTarget fails on purpose.
 */
using static Engine.Tests.Core.TestGame;

namespace Engine.Tests.Core;

public class PointerTests
{
    private readonly TestGame game = new();

    private Pointer Pointer => game.App.Pointer;

    [Fact]
    public void OnlyTheTopmostLiveTargetIsTapped()
    {
        game.Button("bottom");
        var group = game.Box("group").Add(new ControlGroup());
        // The plain box in between shows that a group also rules buttons that are not its direct
        // children.
        game.Button("grouped", game.Box("between", group.Object));
        var (off, hidden) = (game.Button("off"), game.Button("hidden"));
        var dialog = game.Box("dialog", size: 2000).Add(new TapTarget());

        // Each step takes away the topmost obstacle. The dialog swallows the first of the five
        // taps without a name, so four names are heard.
        foreach (var change in new Action[] { () => { }, dialog.Object.Hide, hidden.Object.Hide, () => off.Interactable = false, () => group.Interactable = false })
        {
            change();
            game.Host.Tap(Pixel(0, 0));
        }
        Assert.Equal("hidden off grouped bottom", game.Heard);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1000, 640)]
    [InlineData(1081, 2400)]
    public void WhatIsDrawnIsWhatIsHitAtAnySize(int width, int height)
    {
        game.App.Screen = new Screen(width, height);
        var window = game.Box("window", x: 100, y: 200, size: 300);
        window.Clips = true;
        // The hit test has to undo the turn, the uneven stretch and the window's clipping just as
        // the drawing applied them.
        var button = game.Button("button", window, x: 120, y: 60);
        (button.Object.Rotation, button.Object.Scale) = (30, new Vector2(3, 1));
        button.Object.Add(new Panel { Color = SKColors.Red });

        using var frame = SKBitmap.FromImage(game.Host.Screenshot());
        // Looks at one pixel in 49, which is enough to compare the shapes.
        var spots = (from x in Enumerable.Range(0, width / 7) from y in Enumerable.Range(0, height / 7) select (X: x * 7, Y: y * 7)).ToList();
        var drawn = spots.Where(spot => frame.GetPixel(spot.X, spot.Y) == SKColors.Red).ToHashSet();
        // Half a pixel more aims at the middle of the pixel that was read.
        var hit = spots.Where(spot => Pointer.TargetAt(new SKPoint(spot.X + .5f, spot.Y + .5f)) == button).ToHashSet();

        Assert.All(drawn, spot => Assert.True(spot.X > width / 2 && spot.Y < height / 2, "x runs right and y up"));
        Assert.True(drawn.Count > 50);
        // Smoothed edges are not pure red, so up to one spot in 50 may differ.
        Assert.InRange(drawn.Except(hit).Count() + hit.Except(drawn).Count(), 0, drawn.Count / 50);
    }

    [Fact]
    public void AHeldButtonSinksAndLeavingItIsNoTap()
    {
        game.Button("button").Object.Add(new Panel { Color = SKColors.Red });
        Pointer.Down(Pixel(0, 0));
        Assert.NotEqual(SKColors.Red, EdgeColour());

        Pointer.Up(Pixel(200, 0));
        Assert.Equal(SKColors.Red, EdgeColour());
        Assert.Equal("", game.Heard);

        // The spot is 48 pixels right of the middle of a 720 by 1280 screen: red on a resting
        // button, another colour while it is held.
        SKColor EdgeColour() => SKBitmap.FromImage(game.Host.Screenshot()).GetPixel(360 + 48, 640);
    }

    /// <summary>
    /// Five pixels are still a tap, and do not move the list. Forty are a drag, and the list gets
    /// all forty. A press that catches a gliding list is no tap even without movement.
    /// </summary>
    [Theory]
    [InlineData(5, false, "row", 0)]
    [InlineData(40, false, "", 40)]
    [InlineData(0, true, "", 0)]
    public void ADragOrACatchIsNotATap(float distance, bool gliding, string tapped, float dragged)
    {
        var list = game.Box("list").Add(new DraggedList { Gliding = gliding });
        // The row is large enough for the pointer to be still on it after 40 pixels, so leaving it
        // cannot be why the tap is lost.
        game.Button("row", list.Object, size: 400);
        Pointer.Down(Pixel(0, 0));
        Pointer.Move(Pixel(0, distance));
        Pointer.Up(Pixel(0, distance));
        Assert.Equal((tapped, dragged), (game.Heard, list.Moved));
    }

    [Fact]
    public void ADialogBlocksTheWheel()
    {
        var list = game.Box("list").Add(new DraggedList());
        game.Button("row", list.Object);
        Pointer.Wheel(Pixel(0, 0), 2);
        game.Box("dialog").Add(new TapTarget());
        Pointer.Wheel(Pixel(0, 0), 5);
        // The first two notches reach the list through its row, and the five over the dialog are
        // lost.
        Assert.Equal(2, list.Moved);
    }

    [Fact]
    public void AFaultInTheHitTestOrAfterATapDoesNotReachTheHost()
    {
        // The handler itself succeeds, and the fault comes only when the tap is committed.
        game.Button("button").OnClick = () => game.App.Undo.OnCommit(() => throw new IOException());
        game.Box("shapeless").Add(new ShapelessTarget());
        Pointer.Down(Pixel(0, 0));
        Pointer.Up(Pixel(0, 0));
        // The target that fails lies on top, and the button below it must still be tapped.
        // Distinct, because the hit test may fail more than once in a tap.
        Assert.Equal(["Error in Scene0/shapeless", "Error in Scene0/button"], game.Log.Select(line => line.Split(':')[0].Replace("Scenes/", "")).Distinct());
    }

    private sealed class ShapelessTarget : TapTarget
    {
        public override SKRect? Area => throw new InvalidOperationException();
    }

    private sealed class DraggedList : Component, IDragListener
    {
        public bool Gliding { get; init; }
        public float Moved { get; private set; }

        /// <summary>
        /// True tells the pointer that the press caught the list, and so is not a tap.
        /// </summary>
        public bool OnGrabbed() => Gliding;

        public void OnDragged(Vector2 movement) => Moved += movement.Y;

        public void OnReleased() { }

        public void OnWheel(float notches) => Moved += notches;
    }
}
