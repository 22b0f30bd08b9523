namespace EscapeGame.Ruvanel;

/// <summary>The states that the counter and its close-up show, latest first: lights on, tune played, claw worked, cheese fetched, mouse run off.</summary>
internal static class CounterProgress
{
    public static PictureName Pick(PictureName a, PictureName b, PictureName c, PictureName d, PictureName e, PictureName otherwise) =>
        IsClear(Flag.ShutterRaised) ? e
        : IsClear(Flag.TowerPlayed) ? d
        : Used(Item.Knob) ? c
        : IsClear(Flag.CheeseRide) ? b
        : IsClear(Flag.MouseRan) ? a
        : otherwise;
}
