namespace EscapeGame.Nubbet;

/// <summary>The platform, where the stage opens: the mole comes out at the alarm, and the driver comes last.</summary>
public sealed class Jorvel_05_Manager : BaseRoom
{
    public PictureName defaultSprite, mole1Sprite, driverSprite;
    public required SceneObject driverZoomButton;
    public required AnimeParam animeOpeningParam;

    protected override void OnShown() => OpenOrRepaint(Flag.OpeningSeen, animeOpeningParam);

    protected override void UpdateScreen()
    {
        Paint(IsClear(Flag.DriverCame) ? driverSprite : IsClear(Flag.AlarmRang) ? mole1Sprite : defaultSprite);
        driverZoomButton.SetShown(IsClear(Flag.DriverCame));
    }

    protected override void OnAnimeEnd()
    {
        SetClear(Flag.OpeningSeen);
        UpdateScreen();
    }
}
