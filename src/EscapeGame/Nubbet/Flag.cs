/*
 * Gives stage-specific names to the shared LogicFlags values, so rooms and hints agree on what
 * each one records. The same numbers carry other meanings in other stages, so a name holds only
 * within this namespace.
 */
namespace EscapeGame.Nubbet;

/// <summary>Nubbet's progress flags.</summary>
public static class Flag
{
    public const LogicFlags OpeningSeen = LogicFlags.LogicFlag001;
    public const LogicFlags ToolboxOpened = LogicFlags.LogicFlag002;
    public const LogicFlags HamperOpened = LogicFlags.LogicFlag003;
    public const LogicFlags MailboxOpened = LogicFlags.LogicFlag004;
    public const LogicFlags DeskOpened = LogicFlags.LogicFlag005;
    public const LogicFlags GiftOpened = LogicFlags.LogicFlag006;
    public const LogicFlags CrateOpened = LogicFlags.LogicFlag007;
    /// <summary>
    /// Set by the clock's close-up as the ringing starts; the bedside, the platform, the drummer
    /// and the hints all read it.
    /// </summary>
    public const LogicFlags AlarmRang = LogicFlags.LogicFlag008;
    public const LogicFlags CabinetOpened = LogicFlags.LogicFlag009;
    public const LogicFlags SuitcaseOpened = LogicFlags.LogicFlag010;
    public const LogicFlags ChestOpened = LogicFlags.LogicFlag011;
    public const LogicFlags TinOpened = LogicFlags.LogicFlag012;
    public const LogicFlags BirdhouseOpened = LogicFlags.LogicFlag013;
    public const LogicFlags BarrelOpened = LogicFlags.LogicFlag014;
    /// <summary>
    /// The numbering jumps here from 014 to 019.
    /// </summary>
    public const LogicFlags DriverCame = LogicFlags.LogicFlag019;
    public const LogicFlags TrainLeft = LogicFlags.LogicFlag020;
}
