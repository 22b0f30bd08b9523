namespace EscapeGame.Ruvanel;

/// <summary>The doll's house door, which swings open with its own animation once unlocked.</summary>
public class Tessiq_01_04_01_Manager : DoorAfterUseRoom
{
    public AnimeParam? animeOpen;

    protected override void Open(EventButton eventButton) => Animate(eventButton, animeOpen);
}
