namespace EscapeGame.Drosk;

/// <summary>A picture that loops while it is shown, with the controls live.</summary>
public sealed class AnimationImage : Component
{
    public required AnimeParam AnimeParams;

    protected override void OnShown() => StartSequence(DoAnimation());

    private IEnumerable<Wait> DoAnimation()
    {
        var image = Object.Get<Image>() ?? throw Object.Source.Error($"{nameof(AnimationImage)} needs an Image on its object");
        while (true) yield return Wait.For(GameManager.Instance.DoAnimeWithoutHide(image, AnimeParams));
    }
}
