namespace EscapeGame.Haskit;

/// <summary>A puff of smoke that drifts up in a wavering line for eight seconds each time it is shown, then goes.</summary>
public sealed class Pilvor_Smoke_Manager : Component
{
    public float defaultPosX;

    private TweenSequence? sequence;

    protected override void OnShown()
    {
        Object.Position = new Vector2(defaultPosX, 0);
        Vector2[] sway = [.. new[] { 10, -10, 20, -20, 30, -30 }.Select((dx, step) => new Vector2(defaultPosX + dx, 100 * (step + 1)))];
        sequence = new TweenSequence { OnComplete = Object.Hide }.Append(Tween.Path(Object, sway, 8, resolution: 10)).Play();
    }

    protected override void OnHidden()
    {
        sequence?.Kill();
        Object.Hide();
    }
}
