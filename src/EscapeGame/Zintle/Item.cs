/*
 * Names the slots Item001 to Item024 for Zintle, without a gap. The numbers are shared with the
 * other stages but the meanings aren't: the shovel is Item003 here and Item008 in Wemblic.
 */
namespace EscapeGame.Zintle;

/// <summary>Zintle's items.</summary>
public static class Item
{
    public const ItemTypes Handle = ItemTypes.Item001;
    public const ItemTypes Hook = ItemTypes.Item002;
    /// <summary>
    /// Having got it also tells the feed bin's room to paint the drawer empty.
    /// </summary>
    public const ItemTypes Shovel = ItemTypes.Item003;
    public const ItemTypes Carrot = ItemTypes.Item004;
    public const ItemTypes Milk = ItemTypes.Item005;
    public const ItemTypes StarDoll = ItemTypes.Item006;
    public const ItemTypes MoonDoll = ItemTypes.Item007;
    public const ItemTypes HeartDoll = ItemTypes.Item008;
    /// <summary>
    /// Added when the ladder's lock opens, then exchanged for Ladder in the item close-up, so the
    /// two are separate items.
    /// </summary>
    public const ItemTypes FoldedLadder = ItemTypes.Item009;
    public const ItemTypes Ladder = ItemTypes.Item010;
    public const ItemTypes Bucket = ItemTypes.Item011;
    public const ItemTypes Crowbar = ItemTypes.Item012;
    public const ItemTypes Axe = ItemTypes.Item013;
    public const ItemTypes Firewood = ItemTypes.Item014;
    public const ItemTypes BrokenStand = ItemTypes.Item015;
    public const ItemTypes Matchbox = ItemTypes.Item016;
    public const ItemTypes Screwdriver = ItemTypes.Item017;
    public const ItemTypes Soup = ItemTypes.Item018;
    public const ItemTypes Flashlight = ItemTypes.Item019;
    public const ItemTypes Hammer = ItemTypes.Item020;
    public const ItemTypes NewStand = ItemTypes.Item021;
    public const ItemTypes GateKey = ItemTypes.Item022;
    public const ItemTypes Lantern = ItemTypes.Item023;
    public const ItemTypes Bread = ItemTypes.Item024;
}
