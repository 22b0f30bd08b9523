namespace EscapeGame.Onsberk;

/// <summary>What the three cabinets share: each lock leads to its shut door until it is solved, and to the open one after.</summary>
internal static class CabinetDoors
{
    public static void Show(LogicFlags flag, SceneObject before, SceneObject after)
    {
        var open = IsClear(flag);
        before.SetShown(!open);
        after.SetShown(open);
    }

    public static void Show(LogicFlags top, SceneObject topBefore, SceneObject topAfter, LogicFlags bottom, SceneObject bottomBefore, SceneObject bottomAfter)
    {
        Show(top, topBefore, topAfter);
        Show(bottom, bottomBefore, bottomAfter);
    }
}
