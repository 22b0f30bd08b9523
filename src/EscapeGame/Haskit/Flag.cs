/*
 * Gives stage names to numbered LogicFlags slots. The slots are shared with Gorrack's Flag class
 * under other meanings: LogicFlag002 is ChestOpened here and MailboxOpened there. Changing a
 * number therefore changes which stored progress a name reads, even though the code still
 * compiles.
 */
namespace EscapeGame.Haskit;

/// <summary>Haskit's progress flags.</summary>
public static class Flag
{
    public const LogicFlags OpeningSeen = LogicFlags.LogicFlag001;
    public const LogicFlags ChestOpened = LogicFlags.LogicFlag002;
    public const LogicFlags BuriedBoxOpened = LogicFlags.LogicFlag003;
    public const LogicFlags CrateOpened = LogicFlags.LogicFlag004;
    public const LogicFlags LockerOpened = LogicFlags.LogicFlag005;
    public const LogicFlags SeaChestOpened = LogicFlags.LogicFlag006;
    public const LogicFlags DuckAsked = LogicFlags.LogicFlag007;
    public const LogicFlags CabinetOpened = LogicFlags.LogicFlag008;
    public const LogicFlags TackleBoxOpened = LogicFlags.LogicFlag009;
    public const LogicFlags TinOpened = LogicFlags.LogicFlag010;
    public const LogicFlags ShellsSorted = LogicFlags.LogicFlag011;
    public const LogicFlags HamperOpened = LogicFlags.LogicFlag012;
    public const LogicFlags BoxUnderFrogOpened = LogicFlags.LogicFlag013;
    public const LogicFlags GogglesCaseOpened = LogicFlags.LogicFlag014;
    public const LogicFlags BridgeLowered = LogicFlags.LogicFlag015;
    public const LogicFlags SafeOpened = LogicFlags.LogicFlag016;
    /// <summary>
    /// The numbering skips 017 here, and later 020 and 025 to 030, so a flag's place in the list
    /// does not give its slot; check the number before adding one.
    /// </summary>
    public const LogicFlags BeaverAsked = LogicFlags.LogicFlag018;
    public const LogicFlags ShellFetched = LogicFlags.LogicFlag019;
    public const LogicFlags LeftStatueFilled = LogicFlags.LogicFlag021;
    public const LogicFlags RightStatueFilled = LogicFlags.LogicFlag022;
    public const LogicFlags BellRung = LogicFlags.LogicFlag023;
    public const LogicFlags HomeGateOpened = LogicFlags.LogicFlag024;
    /// <summary>
    /// The three stands have consecutive slots, set apart from the run that ends at 024.
    /// </summary>
    public const LogicFlags Stand1 = LogicFlags.LogicFlag031;
    public const LogicFlags Stand2 = LogicFlags.LogicFlag032;
    public const LogicFlags Stand3 = LogicFlags.LogicFlag033;
}
