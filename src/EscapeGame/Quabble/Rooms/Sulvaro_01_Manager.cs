namespace EscapeGame.Quabble;

/// <summary>The swings and the podium, where the stage opens.</summary>
public sealed class Sulvaro_01_Manager : BaseRoom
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
