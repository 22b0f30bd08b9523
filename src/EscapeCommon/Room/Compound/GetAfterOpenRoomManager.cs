namespace EscapeCommon;

/// <summary>A thing in something that must be opened, and that is shut again on every visit.</summary>
public class GetAfterOpenRoomManager : GetRoom
{
    public PictureName defaultSpriteName;
    public required EventButton openButton;
    public required AnimeParam openAnimeParams;

    private bool isOpen;

    protected override void OnShown()
    {
        isOpen = false;
        base.OnShown();
        AddClickHandler(openButton, OpenAnime);
    }

    protected override void UpdateScreen()
    {
        Paint(isOpen ? getParam.SpriteName : defaultSpriteName);
        openButton.SetShown(!isOpen);
        getParam.GetButton?.SetShown(isOpen && !Got(getParam));
    }

    protected virtual void OpenAnime(EventButton eventButton)
    {
        isOpen = true;
        Animate(eventButton, openAnimeParams);
    }
}
