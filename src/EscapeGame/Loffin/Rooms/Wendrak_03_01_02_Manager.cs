namespace EscapeGame.Loffin;

/// <summary>The middle of the bath, where the frog's capsule floats beyond reach of the rim.</summary>
public sealed class Wendrak_03_01_02_Manager : GetAfterUseRoom
{
    protected override void UseItem(EventButton eventButton)
    {
        base.UseItem(eventButton);
        Grabber.PutAwayOnceBothReached();
    }
}
