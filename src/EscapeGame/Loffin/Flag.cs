/*
 * Gives Loffin's names to numbered slots of the LogicFlags enum, so that rooms of this stage share
 * progress without knowing the numbers. Each name has a slot of its own, and two names on one slot
 * would set each other.
 */
namespace EscapeGame.Loffin;

/// <summary>Loffin's progress flags.</summary>
public static class Flag
{
    public const LogicFlags OpeningSeen = LogicFlags.LogicFlag001;
    /// <summary>
    /// Read with CapsuleFished to decide when the grabber is put away.
    /// </summary>
    public const LogicFlags TillGapCleared = LogicFlags.LogicFlag002;
    public const LogicFlags KeyBoxOpened = LogicFlags.LogicFlag003;
    public const LogicFlags ShoeLockerOpened = LogicFlags.LogicFlag004;
    public const LogicFlags TowelShelfOpened = LogicFlags.LogicFlag005;
    public const LogicFlags FrogLetPass = LogicFlags.LogicFlag006;
    public const LogicFlags BasketOpened = LogicFlags.LogicFlag007;
    public const LogicFlags GrabberBoxOpened = LogicFlags.LogicFlag008;
    public const LogicFlags LanternBoxOpened = LogicFlags.LogicFlag009;
    /// <summary>
    /// The numbers skip 010 and 011 here, so a slot cannot be worked out from its place in the
    /// list.
    /// </summary>
    public const LogicFlags CapsuleFished = LogicFlags.LogicFlag012;
    public const LogicFlags BallsSorted = LogicFlags.LogicFlag018;
    public const LogicFlags GateOpened = LogicFlags.LogicFlag019;
    public const LogicFlags RackPlate1 = LogicFlags.LogicFlag020;
    public const LogicFlags RackPlate2 = LogicFlags.LogicFlag021;
    public const LogicFlags RackPlate3 = LogicFlags.LogicFlag022;
    public const LogicFlags RackPlate4 = LogicFlags.LogicFlag023;
}
