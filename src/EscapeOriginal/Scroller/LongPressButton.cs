namespace EscapeOriginal;

/// <summary>Raises an event, once, when its object is held down for long enough.</summary>
public sealed class LongPressButton : Component, IPressListener
{
    public float durationThreshold = 1;
    public Action? onLongPress;

    private bool isPointerDown;
    private bool longPressTriggered;
    private double timePressStarted;

    protected override bool NeedsFrames => isPointerDown && !longPressTriggered;

    public void OnPointerDown() => (timePressStarted, isPointerDown, longPressTriggered) = (App.Current.Time, true, false);

    public void OnPointerGone() => isPointerDown = false;

    protected override void OnFrame(float seconds)
    {
        if ((float)(App.Current.Time - timePressStarted) <= durationThreshold) return;
        longPressTriggered = true;
        // The press is used up: letting go must not tap as well.
        App.Current.Pointer.Cancel();
        onLongPress?.Invoke();
    }
}
