namespace EscapeCommon;

/// <summary>A tap target that leads to another screen.</summary>
public sealed class ZoomButton : Component
{
    public required Room destinationRoom;

    public void OnClicked() => RoomManager.Instance.MoveRoom(destinationRoom);
}
