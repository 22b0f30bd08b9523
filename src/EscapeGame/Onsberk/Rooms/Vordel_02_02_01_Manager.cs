namespace EscapeGame.Onsberk;

/// <summary>The kitchen door: locked until its lock is solved, then it swings open and leads through at each tap.</summary>
public class Vordel_02_02_01_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required EventButton openButton;
    public required SceneObject logicButton;
    public required AnimeParam openAnimeList;
    public required Room destRoom;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(openButton, openDoor);
    }

    protected override void UpdateScreen()
    {
        Paint(defaultSprite);
        var open = IsClear(Flag.KitchenDoorOpened);
        openButton.SetShown(open);
        logicButton.SetShown(!open);
    }

    protected override void OnAnimeEnd() => MoveTo(destRoom);

    protected virtual void openDoor(EventButton eventButton) => Animate(eventButton, openAnimeList);
}
