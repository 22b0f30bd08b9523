namespace EscapeCommon;

/// <summary>Use an item, then move to another screen.</summary>
public class MoveAfterUseRoom : UseRoom
{
    public required Room destinationRoom;

    protected override void OnAnimeEnd() => MoveTo(destinationRoom);
}
