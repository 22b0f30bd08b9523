namespace EscapeGame.Nubbet;

/// <summary>The three niches, each marked for as long as its ornament is missing.</summary>
public sealed class Jorvel_07_04_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required SceneObject beforeLeftSprite, beforeCenterSprite, beforeRightSprite;

    protected override void UpdateScreen()
    {
        Paint(defaultSprite);
        beforeLeftSprite.SetShown(!Used(Item.Sun));
        beforeCenterSprite.SetShown(!Used(Item.Moon));
        beforeRightSprite.SetShown(!Used(Item.Star));
    }
}
