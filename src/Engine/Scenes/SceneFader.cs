namespace Engine;

/// <summary>Fades to a colour, changes the scene behind it, and fades back in.</summary>
public sealed class SceneFader : Graphic
{
    private int? destination;
    private float speed;
    private float cover;

    public bool IsFading => destination is not null || cover > 0;

    protected internal override bool NeedsFrames => IsFading;

    /// <summary>Each half of the fade takes 1 / <paramref name="speed"/> seconds. Does nothing during a fade.</summary>
    public void Fade(int buildIndex, SKColor color, float speed)
    {
        if (IsFading) return;
        Change(ref destination, buildIndex);
        (Color, this.speed) = (color, speed);
    }

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        if (cover > 0) canvas.DrawColor(Color.WithAlpha((byte)(Color.Alpha * cover)), SKBlendMode.SrcOver);
    }

    protected override void OnFrame(float seconds)
    {
        Change(ref cover, Math.Clamp(cover + (destination is null ? -seconds : seconds) * speed, 0, 1));
        if (cover < 1 || destination is not { } scene) return;
        destination = null;
        Object.App!.LoadScene(scene);
    }
}
