namespace EscapeGame.Tivvel;

/// <summary>The parlour's lake window, where the stage opens.</summary>
public sealed class Kelmoth_01_01_Manager : BaseRoom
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
