namespace EscapeGame.Zintle;

/// <summary>The toy cupboard: its door opens on three little beds for the dolls, and once they are in, they hop at a tap.</summary>
public sealed class Belquor_01_02_02_Manager : GetAfterSortRoom
{
    public PictureName closeSprite, clearSprite;
    public required EventButton openButton, animeButton;
    public required AnimeParam animeToys;

    /// <summary>Not saved: the door is shut whenever the cupboard is come to again.</summary>
    private bool isOpen;

    protected override void OnShown()
    {
        isOpen = false;
        base.OnShown();
        AddClickHandler(openButton, OpenDoor);
        AddClickHandler(animeButton, StartAnime);
    }

    protected override void UpdateScreen()
    {
        if (IsClear(logicFlag))
        {
            Paint(clearSprite);
            openButton.SetShown(false);
            animeButton.SetShown(true);
            DisableSort();
            return;
        }
        if (isOpen) base.UpdateScreen();
        else
        {
            Paint(closeSprite);
            DisableSort();
        }
        openButton.SetShown(!isOpen);
        animeButton.SetShown(false);
    }

    private void OpenDoor(EventButton button)
    {
        Play(button);
        isOpen = true;
        UpdateScreen();
    }

    private void StartAnime(EventButton button) => Animate(button, animeToys);
}
