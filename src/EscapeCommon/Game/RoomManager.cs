namespace EscapeCommon;

/// <summary>Shows one room screen at a time, with the arrows that lead on from it.</summary>
public sealed class RoomManager : SingletonComponent<RoomManager>
{
    public required ArrowButton leftArrowButton;
    public required ArrowButton downArrowButton;
    public required ArrowButton rightArrowButton;

    internal Room? initRoom;

    private Room? currentRoom;
    private string previousRoom = "";

    public RoomManager() => dontDestroyObject = false;

    /// <summary>Null while the title screen shows.</summary>
    public Room? CurrentRoom => currentRoom;

    public void MoveRoom(Room directionRoom)
    {
        if (currentRoom is { } left)
        {
            left.SetShown(false);
            previousRoom = left.Object.Name;
        }
        currentRoom = directionRoom;
        directionRoom.SetShown(true);

        // Not directionRoom: showing it may have moved on again.
        leftArrowButton.SetShown(currentRoom.LeftRoom is not null);
        downArrowButton.SetShown(currentRoom.DownRoom is not null);
        rightArrowButton.SetShown(currentRoom.RightRoom is not null);
    }

    public void ChangeDirection(ArrowButton.Directions direction)
    {
        var neighbour = direction switch
        {
            ArrowButton.Directions.Left => currentRoom?.LeftRoom,
            ArrowButton.Directions.Right => currentRoom?.RightRoom,
            ArrowButton.Directions.Down => currentRoom?.DownRoom,
            _ => null,
        };
        if (neighbour is not null) MoveRoom(neighbour);
    }

    public void InitRoom() => MoveRoom(initRoom ?? throw new InvalidOperationException("The stage has no first room."));

    public void MoveTitle()
    {
        currentRoom?.SetShown(false);
        currentRoom = null;
    }

    /// <summary>The name of the room last left; empty before the first move.</summary>
    public string GetPreviousRoom() => previousRoom;
}
