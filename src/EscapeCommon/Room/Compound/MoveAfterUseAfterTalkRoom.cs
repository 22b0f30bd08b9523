namespace EscapeCommon;

/// <summary>Talk, give, then move to another screen.</summary>
public class MoveAfterUseAfterTalkRoom : UseAfterTalkManager
{
    public required Room destRoom;

    protected override void OnAnimeEnd() => MoveTo(destRoom);
}
