namespace EscapeCommon;

/// <summary>A thing to take that is drawn apart from the room's picture.</summary>
public class RoomGetItemImageManager : GetRoom
{
    public required SceneObject itemImage;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        itemImage.SetShown(!Got(getParam));
    }
}
