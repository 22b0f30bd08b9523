namespace EscapeGame.Onsberk;

/// <summary>The tea room by the clockwork doll, where the stage opens on who wants what.</summary>
public class Vordel_01_01_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required AnimeParam animeOpeningParam;

    protected override void OnShown() => OpenOrRepaint(Flag.OpeningSeen, animeOpeningParam);

    protected override void OnAnimeEnd()
    {
        SetClear(Flag.OpeningSeen);
        UpdateScreen();
    }

    protected override void UpdateScreen() => Paint(defaultSprite);
}
