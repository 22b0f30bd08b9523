/*
 * On showing, hands OpeningSeen and the opening animation to OpenOrRepaint; when an animation
 * ends, sets the flag and paints the picture that Court picks from the items got.
 */
namespace EscapeGame.Brellic;

/// <summary>The doll stand, where the opening plays.</summary>
public sealed class Ardune_01_01_Manager : BaseRoom
{
    public required PictureName[] sprites;
    public required AnimeParam animeOpeningParam;

    protected override void OnShown() => OpenOrRepaint(Flag.OpeningSeen, animeOpeningParam);

    protected override void UpdateScreen() => Paint(sprites[Court.StandPicture]);

    protected override void OnAnimeEnd()
    {
        SetClear(Flag.OpeningSeen);
        UpdateScreen();
    }
}
