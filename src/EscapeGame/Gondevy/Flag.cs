/*
 * Gives readable names to the numbered LogicFlags that the Gondevy rooms test with IsClear and set
 * with SetClear. Each name has a number to itself, and a new one must keep to that, or setting one
 * flag would also change the other. The rooms hold little state themselves, so these flags decide
 * what they paint and which buttons they show.
 */
namespace EscapeGame.Gondevy;

/// <summary>Gondevy's progress flags. The three hooks hold the id of the lantern that hangs there.</summary>
public static class Flag
{
    /// <summary>
    /// Picks which of two buttons lies under the tarpaulin in Ostrevi_04_01_Manager.
    /// </summary>
    public const LogicFlags DinghyBoxOpened = LogicFlags.LogicFlag001;
    public const LogicFlags CrateOpened = LogicFlags.LogicFlag002;
    public const LogicFlags HatchOpened = LogicFlags.LogicFlag003;
    public const LogicFlags SewingBoxOpened = LogicFlags.LogicFlag004;
    public const LogicFlags CellarOpened = LogicFlags.LogicFlag005;
    /// <summary>
    /// Set by talking to the owl; until then his balloon and the button for passing the watch stay
    /// hidden.
    /// </summary>
    public const LogicFlags OwlAsked = LogicFlags.LogicFlag006;
    public const LogicFlags LanternsHung = LogicFlags.LogicFlag007;
    public const LogicFlags LeftHook = LogicFlags.LogicFlag008;
    public const LogicFlags MiddleHook = LogicFlags.LogicFlag009;
    public const LogicFlags RightHook = LogicFlags.LogicFlag010;
    public const LogicFlags CandleCut = LogicFlags.LogicFlag011;
    public const LogicFlags RodCut = LogicFlags.LogicFlag012;
    public const LogicFlags CupboardOpened = LogicFlags.LogicFlag013;
    public const LogicFlags ToolboxOpened = LogicFlags.LogicFlag014;
    public const LogicFlags ShedOpened = LogicFlags.LogicFlag015;
    public const LogicFlags MoundDug = LogicFlags.LogicFlag016;
    public const LogicFlags RockMoved = LogicFlags.LogicFlag017;
    public const LogicFlags CofferOpened = LogicFlags.LogicFlag018;
    public const LogicFlags TackleOpened = LogicFlags.LogicFlag019;
    public const LogicFlags TinOpened = LogicFlags.LogicFlag020;
    public const LogicFlags WatchMended = LogicFlags.LogicFlag021;
    /// <summary>
    /// Switches the raft, the ropeway and the beaver's ferry to their afterMumParam or
    /// correctMumParam animations.
    /// </summary>
    public const LogicFlags ChildFound = LogicFlags.LogicFlag022;
    public const LogicFlags HedgehogAsked = LogicFlags.LogicFlag023;
    public const LogicFlags DuckAsked = LogicFlags.LogicFlag024;
    /// <summary>
    /// Set when the opening animation ends, not when it starts.
    /// </summary>
    public const LogicFlags OpeningSeen = LogicFlags.LogicFlag025;
    public const LogicFlags PigAsked = LogicFlags.LogicFlag026;
    /// <summary>
    /// Set on each click made before the whole supper has been got.
    /// </summary>
    public const LogicFlags BeaverAsked = LogicFlags.LogicFlag027;
    public const LogicFlags CandleLit = LogicFlags.LogicFlag028;
}
