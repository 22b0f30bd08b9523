namespace EscapeGame.Loffin;

/// <summary>The front counter, where the stage opens: the attendant misses the four balls of his rack.</summary>
public sealed class Wendrak_01_01_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required AnimeParam animeOpeningParam;

    protected override void OnShown() => OpenOrRepaint(Flag.OpeningSeen, animeOpeningParam);

    protected override void UpdateScreen() => Paint(defaultSprite);

    protected override void OnAnimeEnd()
    {
        SetClear(Flag.OpeningSeen);
        UpdateScreen();
    }
}
