namespace EscapeCommon;

/// <summary>A sorting puzzle that moves to another screen when solved.</summary>
public class MoveAfterSortRoom : SortRoom
{
    public required Room destinationRoom;

    protected override void OnAnimeEnd() => MoveTo(destinationRoom);
}
