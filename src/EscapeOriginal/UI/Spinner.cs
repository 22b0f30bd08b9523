namespace EscapeOriginal;

/// <summary>Turns its object, to show that the game is alive while it waits.</summary>
public sealed class Spinner : Component
{
    public float degreesPerSecond = -300;

    protected override bool NeedsFrames => true;

    protected override void OnFrame(float seconds) => Object.Rotation = (Object.Rotation + degreesPerSecond * seconds) % 360;
}
