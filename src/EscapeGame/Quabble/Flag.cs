/*
 * Gives Quabble's names to numbered LogicFlags slots, which rooms test with IsClear and set with
 * SetClear. A name is only an alias, so two names on one slot would share their state, and moving
 * a name to another slot would part it from what was stored under the old one.
 */
namespace EscapeGame.Quabble;

/// <summary>Quabble's progress flags. Each tray's holds the id of the mould that lies on it.</summary>
public static class Flag
{
    public const LogicFlags LockerOpened = LogicFlags.LogicFlag001;
    public const LogicFlags LogBoxOpened = LogicFlags.LogicFlag002;
    public const LogicFlags MouseAsked = LogicFlags.LogicFlag003;
    public const LogicFlags TinOpened = LogicFlags.LogicFlag004;
    /// <summary>
    /// Sulvaro_09_Manager casts the status of these three back to ItemTypes to choose each tray's
    /// picture, so a number that is not one of the three moulds shows as an empty tray.
    /// </summary>
    public const LogicFlags RightTray = LogicFlags.LogicFlag005;
    public const LogicFlags CentreTray = LogicFlags.LogicFlag006;
    public const LogicFlags LeftTray = LogicFlags.LogicFlag007;
    public const LogicFlags KioskOpened = LogicFlags.LogicFlag008;
    public const LogicFlags BeaverAsked = LogicFlags.LogicFlag009;
    public const LogicFlags CrateOpened = LogicFlags.LogicFlag010;
    public const LogicFlags FrogAsked = LogicFlags.LogicFlag011;
    public const LogicFlags CupboardOpened = LogicFlags.LogicFlag012;
    public const LogicFlags AcornBoxOpened = LogicFlags.LogicFlag013;
    public const LogicFlags OwlDoorOpened = LogicFlags.LogicFlag014;
    public const LogicFlags SquirrelAsked = LogicFlags.LogicFlag015;
    public const LogicFlags KitAsked = LogicFlags.LogicFlag016;
    public const LogicFlags OwlAsked = LogicFlags.LogicFlag017;
    public const LogicFlags SlatsOff = LogicFlags.LogicFlag018;
    public const LogicFlags IceBroken = LogicFlags.LogicFlag019;
    public const LogicFlags AppleBoxOpened = LogicFlags.LogicFlag020;
    public const LogicFlags MoleAsked = LogicFlags.LogicFlag021;
    public const LogicFlags CupFound = LogicFlags.LogicFlag022;
    public const LogicFlags OpeningSeen = LogicFlags.LogicFlag023;
}
