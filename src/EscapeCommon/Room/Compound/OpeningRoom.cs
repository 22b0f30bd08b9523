namespace EscapeCommon;

/// <summary>The screen a stage opens on: it plays the opening once, marks it seen, and is a plain picture after that.</summary>
public abstract class OpeningRoom(LogicFlags openingSeen) : BaseRoom
{
    public PictureName defaultSprite;
    public required AnimeParam animeOpeningParam;

    protected override void OnShown() => OpenOrRepaint(openingSeen, animeOpeningParam);

    protected override void UpdateScreen() => Paint(defaultSprite);

    protected override void OnAnimeEnd()
    {
        SetClear(openingSeen);
        UpdateScreen();
    }
}
