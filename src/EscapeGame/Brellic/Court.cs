namespace EscapeGame.Brellic;

/// <summary>How far the dolls have come in returning to their stand.</summary>
internal static class Court
{
    /// <summary>Which of the stand's six pictures shows it as it is now.</summary>
    public static int StandPicture =>
        Got(Item.Fan) ? 4 : Got(Item.GoldKey) ? 3 : Got(Item.PaperCut) ? 5 : Got(Item.Dumplings) ? 2 : Got(Item.Shell) ? 1 : 0;

    public static bool AreLadiesServed => Used(Item.Kettle, Item.Tray, Item.FishFood);
}
