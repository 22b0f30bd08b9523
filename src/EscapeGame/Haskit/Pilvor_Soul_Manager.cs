namespace EscapeGame.Haskit;

/// <summary>A wisp of the ghost's sigh: it appears, swells a little and fades as it floats up, then goes.</summary>
public sealed class Pilvor_Soul_Manager : Component
{
    public float defaultPosX;

    private TweenSequence? sequence;

    protected override void OnShown()
    {
        var image = Object.Get<Image>() ?? throw Object.Source.Error("a soul needs an Image");
        Object.Position = new Vector2(defaultPosX, 100);
        Object.Scale = Vector2.One;
        sequence = new TweenSequence { OnComplete = Object.Hide }
            .Append(Tween.Fade(image, 1, .05f))
            .Append(Tween.MoveY(Object, 600, 6, Ease.OutSine))
            .Join(Tween.Scale(Object, 1.2f, 6))
            .Join(Tween.Fade(image, 0, 6, Ease.OutSine))
            .Play();
    }

    protected override void OnHidden()
    {
        sequence?.Kill();
        Object.Hide();
    }
}
