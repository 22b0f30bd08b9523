namespace EscapeGame.Loffin;

/// <summary>The gap behind the till, where a ball has rolled out of reach of any hand.</summary>
public sealed class Wendrak_01_01_01_01_Manager : UseRoom
{
    protected override void UseItem(EventButton eventButton)
    {
        base.UseItem(eventButton);
        Grabber.PutAwayOnceBothReached();
    }
}
