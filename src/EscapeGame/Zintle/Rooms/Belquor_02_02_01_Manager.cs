namespace EscapeGame.Zintle;

/// <summary>The workshop door in the yard: boarded up, then locked, then opened on the way in.</summary>
public sealed class Belquor_02_02_01_Manager : UseRoom
{
    public required SceneObject zoomLogicButton;
    public required EventButton openButton;
    public required AnimeParam animeOpen;
    public required Room destRoom;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(openButton, Open);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        zoomLogicButton.SetShown(!IsClear(Flag.DoorUnlocked));
        openButton.SetShown(IsClear(Flag.DoorUnlocked));
    }

    /// <summary>Every animation of the door, a use as well, ends inside.</summary>
    protected override void OnAnimeEnd() => MoveTo(destRoom);

    private void Open(EventButton button) => Animate(button, animeOpen);
}
