/*
 * Gives the shared ItemTypes slots names that belong to Wemblic. The same slot can mean something
 * else in another stage: Item001 is the tub here and the handle in Zintle. Because the names are
 * constants they can stand in patterns, as the item dialog does with tub and rope.
 */
namespace EscapeGame.Wemblic;

/// <summary>Wemblic's items.</summary>
public static class Item
{
    public const ItemTypes Tub = ItemTypes.Item001;
    public const ItemTypes RopedTub = ItemTypes.Item002;
    public const ItemTypes FullTub = ItemTypes.Item003;
    public const ItemTypes HutKey = ItemTypes.Item004;
    public const ItemTypes Rope = ItemTypes.Item005;
    public const ItemTypes Sickle = ItemTypes.Item006;
    /// <summary>
    /// Item007 has no name here, nor have Item011 and Item014, so a name's place in the list
    /// doesn't give its slot number.
    /// </summary>
    public const ItemTypes Shovel = ItemTypes.Item008;
    public const ItemTypes FoxMask = ItemTypes.Item009;
    public const ItemTypes OgreMask = ItemTypes.Item010;
    public const ItemTypes SmilingMask = ItemTypes.Item012;
    public const ItemTypes Ladder = ItemTypes.Item013;
    public const ItemTypes Skewer = ItemTypes.Item015;
    public const ItemTypes Matches = ItemTypes.Item016;
    public const ItemTypes Lantern = ItemTypes.Item017;
    public const ItemTypes RiceBall = ItemTypes.Item018;
    public const ItemTypes StoreKey = ItemTypes.Item019;
    public const ItemTypes RopeLadder = ItemTypes.Item020;
    public const ItemTypes Lever = ItemTypes.Item021;
    public const ItemTypes Flask = ItemTypes.Item022;
    public const ItemTypes MoonDumplings = ItemTypes.Item023;

    /// <summary>Only a view of the lever.</summary>
    public const ItemTypes RaisedLever = ItemTypes.Item024;
}
