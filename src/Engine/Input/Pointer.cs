/*
 * Turns raw pointer calls into presses, taps, drags and wheel steps for the components under a
 * pixel. Down hit-tests the pixel and remembers the target and the nearest drag listener on or
 * above it. Move then either starts a drag, which gives up the tap, or drops the press once the
 * pointer leaves the target. Up taps what is still pressed. Down begins with Cancel, so a second
 * Down without an Up still releases the first.
 */
namespace Engine;

/// <summary>The mouse or finger: turns presses at pixels of the screen into taps and drags.</summary>
public sealed class Pointer
{
    /// <summary>
    /// In scene units from the point of the press. Until it is exceeded, last stays put and small
    /// moves add up: 10 units, then 15 from the start, begins a drag that hands over all 15.
    /// </summary>
    private const float DragThreshold = 14;

    private readonly App app;
    private Component? grabbed;
    private bool dragging;
    private SKPoint last;

    internal Pointer(App app) => this.app = app;

    /// <summary>The target that a release would tap.</summary>
    public TapTarget? Pressed { get; private set; }

    /// <summary>The pixel at which a tap went down.</summary>
    internal SKPoint PressedAt => last;

    /// <summary>The hit test: the topmost live target at a pixel.</summary>
    public TapTarget? TargetAt(SKPoint pixel)
    {
        app.MakeCurrent();
        TapTarget? best = null;
        Search(app.Root, app.Screen.Matrix.Invert().MapPoint(pixel));
        return best;

        void Search(SceneObject item, SKPoint inParent)
        {
            if (!item.IsShown) return;
            var target = item.Get<TapTarget>();
            // A matrix with no inverse, as at a scale of zero, rules out the object and all below
            // it.
            if ((target is null && item.Children.Count == 0) || !Screen.MatrixOf(item).TryInvert(out var inverse)) return;
            var point = inverse.MapPoint(inParent);
            if (item.Clips && !Screen.BoxOf(item).Contains(point)) return;
            if (target is not null) Consider(target, point);
            for (var i = 0; i < item.Children.Count; i++) Search(item.Children[i], point);
        }

        void Consider(TapTarget target, SKPoint point) => target.Guard(() =>
        {
            // Parents come before children and earlier siblings before later ones, so at equal
            // rank the later wins, but rank 0 never displaces rank 1. With no best yet, the
            // comparison with null is false and the target is taken.
            if (target.Area is { } area && area.Contains(point) && target.TakesTaps && !(target.Rank < best?.Rank)) best = target;
        });
    }

    public void Down(SKPoint pixel)
    {
        Cancel();
        var target = TargetAt(pixel);
        (grabbed, last) = (DragListenerOf(target), pixel);
        TellGrabbed(listener => dragging = listener.OnGrabbed());
        if (!dragging) Press(target);
    }

    public void Move(SKPoint pixel)
    {
        app.MakeCurrent();
        // A dialog that opened over the list since the press takes the drag away from it.
        if (grabbed is not null && !dragging && DragListenerOf(TargetAt(last)) != grabbed) Cancel();

        var movement = app.Screen.ToUnits(pixel - last);
        if (grabbed is not null && (dragging || movement.Length() > DragThreshold))
        {
            (dragging, last) = (true, pixel);
            Press(null);
            TellGrabbed(listener => listener.OnDragged(movement));
        }
        else if (Pressed is not null && TargetAt(pixel) != Pressed)
        {
            // Sliding back onto the target does not press it again; that takes a new Down.
            Press(null);
        }
    }

    public void Up(SKPoint pixel)
    {
        // A release away from the target must first lose its press here, or it would still tap.
        Move(pixel);
        var target = Pressed;
        // Clears Pressed, hence the copy above, and lets the listeners hear of the release before
        // the tap runs.
        Cancel();
        if (target is not null) app.Atomically(target, target.OnTapped);
        app.Saves.Flush();
    }

    public void Wheel(SKPoint pixel, float notches)
    {
        if (DragListenerOf(TargetAt(pixel)) is { } list) list.Guard(() => ((IDragListener)list).OnWheel(notches));
    }

    /// <summary>Ends a press without a tap, as when the window loses the pointer.</summary>
    public void Cancel()
    {
        app.MakeCurrent();
        Press(null);
        TellGrabbed(listener => listener.OnReleased());
        (grabbed, dragging) = (null, false);
    }

    private static Component? DragListenerOf(TapTarget? target)
    {
        for (var item = target?.Object; item is not null; item = item.Parent)
        {
            if (item.Get<IDragListener>() is Component listener) return listener;
        }
        return null;
    }

    private void TellGrabbed(Action<IDragListener> tell)
    {
        if (grabbed is IDragListener listener) grabbed.Guard(() => tell(listener));
    }

    private void Press(TapTarget? target)
    {
        if (Pressed == target) return;
        if (Pressed?.Object.Get<IPressListener>() is { } left) Pressed.Guard(left.OnPointerGone);
        if (Pressed is Button { ShowsPress: true } || target is Button { ShowsPress: true }) app.Redraw();
        Pressed = target;
        if (target?.Object.Get<IPressListener>() is { } entered) target.Guard(entered.OnPointerDown);
    }
}
