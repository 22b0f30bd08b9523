/*
 * Gives Plimbet's rooms names for the LogicFlags slots in which they keep progress, one slot to a
 * name, so that no two facts overwrite each other.
 */
namespace EscapeGame.Plimbet;

/// <summary>Plimbet's progress flags.</summary>
public static class Flag
{
    public const LogicFlags TinOpened = LogicFlags.LogicFlag001;
    public const LogicFlags CabinetOpened = LogicFlags.LogicFlag002;
    /// <summary>
    /// Not lasting progress: Gantrel06_01_01Manager lowers the flap again when the player arrives
    /// from Room06_01.
    /// </summary>
    public const LogicFlags FlapLifted = LogicFlags.LogicFlag003;
    public const LogicFlags CrockOpened = LogicFlags.LogicFlag004;
    public const LogicFlags VentUnscrewed = LogicFlags.LogicFlag005;
    public const LogicFlags ControlsUnscrewed = LogicFlags.LogicFlag006;
    public const LogicFlags IceboxUnlocked = LogicFlags.LogicFlag007;
    public const LogicFlags ChicksOut = LogicFlags.LogicFlag008;
    public const LogicFlags MatchTinOpened = LogicFlags.LogicFlag009;
    public const LogicFlags ChestOpened = LogicFlags.LogicFlag010;
    public const LogicFlags BarnUnlocked = LogicFlags.LogicFlag011;
    public const LogicFlags FeedBinOpened = LogicFlags.LogicFlag012;
    /// <summary>
    /// The three plate flags hold a number, not a yes or no: the id of the medal lying there, or 0
    /// when empty, through Status and SetStatus.
    /// </summary>
    public const LogicFlags LeftPlate = LogicFlags.LogicFlag013;
    public const LogicFlags MiddlePlate = LogicFlags.LogicFlag014;
    public const LogicFlags RightPlate = LogicFlags.LogicFlag015;
    /// <summary>
    /// Both drawer flags are cleared whenever the dresser is entered from Room04.
    /// </summary>
    public const LogicFlags TopDrawerOpen = LogicFlags.LogicFlag016;
    public const LogicFlags BottomDrawerOpen = LogicFlags.LogicFlag017;
    public const LogicFlags GateOpened = LogicFlags.LogicFlag018;
    public const LogicFlags GiftOpened = LogicFlags.LogicFlag019;
    public const LogicFlags OpeningSeen = LogicFlags.LogicFlag020;
    public const LogicFlags CowAsked = LogicFlags.LogicFlag021;
}
