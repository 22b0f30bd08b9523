namespace EscapeGame.Loffin;

/// <summary>The grabber reaches two things, the ball behind the till and the capsule in the bath, and is put away after both.</summary>
internal static class Grabber
{
    public static void PutAwayOnceBothReached()
    {
        if (IsClear(Flag.TillGapCleared, Flag.CapsuleFished)) RemoveItem(Item.Grabber);
    }
}
