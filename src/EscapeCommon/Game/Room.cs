namespace EscapeCommon;

/// <summary>A room screen, and where its arrows lead.</summary>
public sealed class Room : Component
{
    internal Room? leftRoom;
    internal Room? downRoom;
    internal Room? rightRoom;

    public Room? LeftRoom => leftRoom;
    public Room? RightRoom => rightRoom;

    public Room? DownRoom
    {
        get => downRoom;
        set => Change(ref downRoom, value);
    }
}
