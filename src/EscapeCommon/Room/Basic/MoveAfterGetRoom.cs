namespace EscapeCommon;

/// <summary>Take a thing, then move to another screen.</summary>
public class MoveAfterGetRoom : GetRoom
{
    public required Room destinationRoom;

    protected override void OnAnimeEnd() => MoveTo(destinationRoom);
}
