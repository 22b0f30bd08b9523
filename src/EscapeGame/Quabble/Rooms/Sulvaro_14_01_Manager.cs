namespace EscapeGame.Quabble;

/// <summary>The tunnel down to the dell, whose hatch opens once the owl has her leaf.</summary>
public sealed class Sulvaro_14_01_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required EventButton openButton;
    public required AnimeParam openDoorAnime;
    public required Room destinationRoom;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(openButton, OpenDoor);
    }

    protected override void UpdateScreen() => Paint(defaultSprite);

    protected override void OnAnimeEnd() => MoveTo(destinationRoom);

    private void OpenDoor(EventButton button)
    {
        if (Used(Item.Leaf)) Animate(button, openDoorAnime);
    }
}
