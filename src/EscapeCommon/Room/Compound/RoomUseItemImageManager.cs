namespace EscapeCommon;

/// <summary>A use with an object for before and one for after, both away while it animates.</summary>
public class RoomUseItemImageManager : UseRoom
{
    public SceneObject? beforeImage;
    public SceneObject? afterImage;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        beforeImage?.SetShown(!Used(useParam));
        afterImage?.SetShown(Used(useParam));
    }

    protected override void OnAnimeStart()
    {
        beforeImage?.Hide();
        afterImage?.Hide();
    }
}
