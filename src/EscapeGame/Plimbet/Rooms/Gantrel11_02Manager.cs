namespace EscapeGame.Plimbet;

/// <summary>The barn doors: a tap leads to their lock until its flag is set, and then opens them.</summary>
public sealed class Gantrel11_02Manager : BaseRoom
{
    public required LogicFlags flags;
    public PictureName defaultImage;
    public required AnimeParam animeImages;
    public required Room destinationRoom;
    public EventButton? openButton;
    public SceneObject? zoomButton;

    protected override void OnShown()
    {
        AddClickHandler(openButton, openDoor);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        Paint(defaultImage);
        openButton?.SetShown(IsClear(flags));
        zoomButton?.SetShown(!IsClear(flags));
    }

    protected override void OnAnimeEnd() => MoveTo(destinationRoom);

    private void openDoor(EventButton button) => Animate(button, animeImages);
}
