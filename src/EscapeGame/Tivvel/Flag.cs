/*
 * Gives stage-specific names to the numbered slots of the LogicFlags enum, which Wemblic's Flag
 * class names differently: LogicFlag001 is ToolboxOpened here and FireOut there. Code in this
 * namespace gets these meanings by writing Flag. Each constant needs a slot of its own, since two
 * names on one slot would be set together.
 */
namespace EscapeGame.Tivvel;

/// <summary>Tivvel's progress flags.</summary>
public static class Flag
{
    public const LogicFlags ToolboxOpened = LogicFlags.LogicFlag001;
    public const LogicFlags ChestOpened = LogicFlags.LogicFlag002;
    public const LogicFlags SecondDrawerOpened = LogicFlags.LogicFlag003;
    public const LogicFlags ThirdDrawerOpened = LogicFlags.LogicFlag004;
    public const LogicFlags PianoOpened = LogicFlags.LogicFlag005;
    /// <summary>
    /// Set at the music box's first powered press; while it is clear, that press also gives the
    /// gold leaf.
    /// </summary>
    public const LogicFlags TunePlayed = LogicFlags.LogicFlag006;
    public const LogicFlags SewingBoxOpened = LogicFlags.LogicFlag007;
    public const LogicFlags SuitcaseOpened = LogicFlags.LogicFlag008;
    public const LogicFlags CaptainAsked = LogicFlags.LogicFlag009;
    public const LogicFlags DoorOpened = LogicFlags.LogicFlag010;
    public const LogicFlags UpperLockerOpened = LogicFlags.LogicFlag011;
    public const LogicFlags LowerLockerOpened = LogicFlags.LogicFlag012;
    public const LogicFlags KioskOpened = LogicFlags.LogicFlag013;
    public const LogicFlags CrateOpened = LogicFlags.LogicFlag014;
    public const LogicFlags CabinetOpened = LogicFlags.LogicFlag015;
    public const LogicFlags BasketOpened = LogicFlags.LogicFlag016;
    /// <summary>
    /// Paired with CornCut: the knife is removed only when both are set.
    /// </summary>
    public const LogicFlags TwineCut = LogicFlags.LogicFlag017;
    public const LogicFlags CornCut = LogicFlags.LogicFlag018;
    public const LogicFlags RodLockerOpened = LogicFlags.LogicFlag019;
    public const LogicFlags ToyTinOpened = LogicFlags.LogicFlag020;
    public const LogicFlags OpeningSeen = LogicFlags.LogicFlag021;
    public const LogicFlags BellsRung = LogicFlags.LogicFlag022;
}
