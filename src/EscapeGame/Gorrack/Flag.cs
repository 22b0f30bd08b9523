/*
 * Gives stage names to numbered LogicFlags slots, which Haskit's own Flag class names differently,
 * so the namespace decides which meaning applies. Most are simply set or not, but the three stand
 * flags carry a number.
 */
namespace EscapeGame.Gorrack;

/// <summary>Gorrack's progress flags.</summary>
public static class Flag
{
    public const LogicFlags OpeningSeen = LogicFlags.LogicFlag001;
    public const LogicFlags MailboxOpened = LogicFlags.LogicFlag002;
    public const LogicFlags ToolboxOpened = LogicFlags.LogicFlag003;
    public const LogicFlags MusicBoxOpened = LogicFlags.LogicFlag004;

    /// <summary>The three stands on the parlour mantel: each holds the id of the ornament standing on it.</summary>
    public const LogicFlags LeftStand = LogicFlags.LogicFlag005;
    /// <summary>
    /// Eskvane_03_Manager hides the picture of a stand whose status is 0.
    /// </summary>
    public const LogicFlags MiddleStand = LogicFlags.LogicFlag006;
    public const LogicFlags RightStand = LogicFlags.LogicFlag007;

    /// <summary>
    /// Kept apart from the stands: it switches the parlour's input areas, while they only choose
    /// pictures.
    /// </summary>
    public const LogicFlags MantelDressed = LogicFlags.LogicFlag008;
    public const LogicFlags CasketOpened = LogicFlags.LogicFlag009;
    public const LogicFlags CrateOpened = LogicFlags.LogicFlag010;
    public const LogicFlags ToolChestOpened = LogicFlags.LogicFlag011;
    public const LogicFlags CakeBaked = LogicFlags.LogicFlag012;
    public const LogicFlags GateOpened = LogicFlags.LogicFlag013;
    public const LogicFlags LockerOpened = LogicFlags.LogicFlag014;
}
