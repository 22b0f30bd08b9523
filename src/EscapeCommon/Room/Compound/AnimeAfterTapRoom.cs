/*
 * Sends each tap on animeButton to Animate and sets no flag, so the tap can be repeated and the
 * picture does not depend on progress.
 */
namespace EscapeCommon;

/// <summary>A tap plays an animation, and nothing is saved.</summary>
public class AnimeAfterTapRoom : BaseRoom
{
    public PictureName defaultSprite;
    public required EventButton animeButton;
    public required AnimeParam animeParams;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(animeButton, TapAnime);
    }

    protected override void UpdateScreen() => Paint(defaultSprite);

    protected virtual void TapAnime(EventButton eventButton) => Animate(eventButton, animeParams);
}
