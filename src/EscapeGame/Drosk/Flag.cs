/*
 * Gives Drosk's puzzles readable names for the shared LogicFlags values, which rooms set with
 * SetClear and test with IsClear. Each name has a value of its own, from LogicFlag001 to
 * LogicFlag021; two names on one value would make one puzzle's progress count for the other.
 */
namespace EscapeGame.Drosk;

/// <summary>Drosk's progress flags.</summary>
public static class Flag
{
    public const LogicFlags BarrowOpened = LogicFlags.LogicFlag001;
    public const LogicFlags ClocheOpened = LogicFlags.LogicFlag002;
    public const LogicFlags ToadAsked = LogicFlags.LogicFlag003;
    public const LogicFlags UrnOpened = LogicFlags.LogicFlag004;
    public const LogicFlags CupboardOpened = LogicFlags.LogicFlag005;
    public const LogicFlags AshSwept = LogicFlags.LogicFlag006;
    public const LogicFlags TrapdoorUnlocked = LogicFlags.LogicFlag007;
    public const LogicFlags CasketOpened = LogicFlags.LogicFlag008;
    public const LogicFlags LawnDug = LogicFlags.LogicFlag009;
    public const LogicFlags GrottoDug = LogicFlags.LogicFlag010;
    public const LogicFlags CrateOpened = LogicFlags.LogicFlag011;
    public const LogicFlags BarrelOpened = LogicFlags.LogicFlag012;
    public const LogicFlags HiveOpened = LogicFlags.LogicFlag013;
    public const LogicFlags TinOpened = LogicFlags.LogicFlag014;
    public const LogicFlags ShrineOpened = LogicFlags.LogicFlag015;
    /// <summary>
    /// Once set, it hides the button that lifts the flap over the cabinet's lock.
    /// </summary>
    public const LogicFlags CabinetOpened = LogicFlags.LogicFlag016;
    public const LogicFlags BeeFlown = LogicFlags.LogicFlag017;
    /// <summary>
    /// Set when the opening animation ends, not when it starts, so an opening cut short isn't
    /// counted as seen.
    /// </summary>
    public const LogicFlags OpeningSeen = LogicFlags.LogicFlag018;
    public const LogicFlags LeftDish = LogicFlags.LogicFlag019;
    public const LogicFlags MiddleDish = LogicFlags.LogicFlag020;
    public const LogicFlags RightDish = LogicFlags.LogicFlag021;
}
