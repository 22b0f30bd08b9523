/*
 * Gives the stage's own names to slots of the shared LogicFlags type, for its rooms to test with
 * IsClear and set with SetClear. Each name needs a slot to itself, since two on one slot would be
 * set together. The slot numbers are not continuous.
 */
namespace EscapeGame.Ruvanel;

/// <summary>Ruvanel's progress flags.</summary>
public static class Flag
{
    public const LogicFlags DollHouseOpened = LogicFlags.LogicFlag001;
    public const LogicFlags TillOpened = LogicFlags.LogicFlag002;
    public const LogicFlags SeaChestOpened = LogicFlags.LogicFlag003;
    public const LogicFlags CabinetOpened = LogicFlags.LogicFlag004;

    /// <summary>Holds the id of the cell in the flashlight, not a status.</summary>
    public const LogicFlags FlashlightCell = LogicFlags.LogicFlag005;

    /// <summary>
    /// Set by the talk in the doll's house, after which the item there can be taken.
    /// </summary>
    public const LogicFlags MouseRan = LogicFlags.LogicFlag006;
    public const LogicFlags BoxOpened = LogicFlags.LogicFlag007;
    public const LogicFlags FridgeOpened = LogicFlags.LogicFlag008;
    public const LogicFlags LockerOpened = LogicFlags.LogicFlag009;
    /// <summary>
    /// Set by the control box's switch once the cheese is used; the wagon then offers the key.
    /// </summary>
    public const LogicFlags CheeseRide = LogicFlags.LogicFlag010;
    public const LogicFlags WindowWiped = LogicFlags.LogicFlag011;
    public const LogicFlags MagnetBoxOpened = LogicFlags.LogicFlag012;
    public const LogicFlags TowerPlayed = LogicFlags.LogicFlag013;
    public const LogicFlags CrankBoxOpened = LogicFlags.LogicFlag014;
    public const LogicFlags MagnetRide = LogicFlags.LogicFlag016;
    /// <summary>
    /// Outranks the other states in the counter's pictures and gives access to the pier door's
    /// lock.
    /// </summary>
    public const LogicFlags ShutterRaised = LogicFlags.LogicFlag020;
    public const LogicFlags OpeningSeen = LogicFlags.LogicFlag021;
    public const LogicFlags PierDoorOpened = LogicFlags.LogicFlag022;
}
