namespace EscapeGame.Ruvanel;

/// <summary>The arcade counter, where the stage opens; it follows the mouse's wanderings and the arcade waking up.</summary>
public class Tessiq_01_01_Manager : BaseRoom
{
    public PictureName onSprite, offSprite, aSprite, bSprite, cSprite, dSprite, eSprite;
    public required AnimeParam animeOpeningParam;

    protected override void OnShown() => OpenOrRepaint(Flag.OpeningSeen, animeOpeningParam);

    protected override void UpdateScreen() =>
        Paint(CounterProgress.Pick(aSprite, bSprite, cSprite, dSprite, eSprite, Got(Item.RobotCell) ? offSprite : onSprite));

    protected override void OnAnimeEnd()
    {
        SetClear(Flag.OpeningSeen);
        UpdateScreen();
    }
}
