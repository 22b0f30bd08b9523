namespace Engine;

/// <summary>Shows how much of a list is in sight and where. Its object is the track, along which the thumb is dragged or sent by a tap.</summary>
public sealed class ScrollBar : TapTarget, IDragListener
{
    public required ListView List { get; set; }
    public required SceneObject Thumb { get; set; }

    private float Travel => Object.Size.Y - Thumb.Size.Y;

    public bool OnGrabbed() => List.OnGrabbed();

    public void OnDragged(Vector2 movement)
    {
        if (Travel > 0) List.JumpTo(List.Offset - movement.Y / Travel * List.MaxOffset);
    }

    public void OnReleased() { }

    public void OnWheel(float notches) => List.OnWheel(notches);

    protected internal override void OnTapped()
    {
        var app = Object.App!;
        var fromTop = (app.Pointer.PressedAt.Y - app.Screen.PixelsOf(Object).Top) / app.Screen.Scale;
        if (Travel > 0) List.JumpTo((fromTop - Thumb.Size.Y / 2) / Travel * List.MaxOffset);
    }

    protected override void OnCreated() => List.Scrolled += PlaceThumb;

    private void PlaceThumb()
    {
        var inSight = List.Object.Size.Y;
        Thumb.Size = Thumb.Size with { Y = Object.Size.Y * inSight / (inSight + List.MaxOffset) };
        Thumb.Position = Thumb.Position with { Y = Travel * (.5f - List.Offset / Math.Max(1, List.MaxOffset)) };
    }
}
