namespace EscapeGame.Quabble;

/// <summary>The shed's door: it opens once its key is used, and until then leads to the keyhole.</summary>
public sealed class Sulvaro_12_02_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required AnimeParam animeParam;
    public required EventButton openButton;
    public required Room beforeRoom, afterRoom;
    public required ItemTypes usedItem;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(openButton, OpenDoor);
    }

    protected override void UpdateScreen() => Paint(defaultSprite);

    protected override void OnAnimeEnd() => MoveTo(afterRoom);

    private void OpenDoor(EventButton button)
    {
        if (Used(usedItem)) Animate(button, animeParam);
        else MoveTo(beforeRoom);
    }
}
