namespace EscapeCommon;

/// <summary>A door that an item opens, with an animation of its own for opening it again.</summary>
public class DoorAfterUseRoom2Manager : DoorAfterUseRoom
{
    public required AnimeParam animeOpen;

    protected override void Open(EventButton eventButton) => Animate(eventButton, animeOpen);
}
