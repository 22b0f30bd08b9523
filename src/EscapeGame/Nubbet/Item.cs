/*
 * Gives stage-specific names to the shared ItemTypes values, which rooms, the item close-up and
 * the hints pass to Got, Used and Exchange. Another stage may use the same number for a different
 * thing, so a name holds only within this namespace.
 */
namespace EscapeGame.Nubbet;

/// <summary>Nubbet's items.</summary>
public static class Item
{
    public const ItemTypes Crank = ItemTypes.Item001;
    public const ItemTypes WateringCan = ItemTypes.Item002;
    public const ItemTypes Screwdriver = ItemTypes.Item003;
    public const ItemTypes OfficeKey = ItemTypes.Item004;
    /// <summary>
    /// The two cells are separate items, which lets the clock tell one cell fitted from both.
    /// </summary>
    public const ItemTypes CrateCell = ItemTypes.Item005;
    public const ItemTypes DrumCell = ItemTypes.Item006;
    public const ItemTypes Spring = ItemTypes.Item007;
    public const ItemTypes Drumsticks = ItemTypes.Item008;
    public const ItemTypes Penguin = ItemTypes.Item009;
    public const ItemTypes Owl = ItemTypes.Item010;
    public const ItemTypes HallKey = ItemTypes.Item011;
    public const ItemTypes GoldCoin = ItemTypes.Item012;
    public const ItemTypes Reel = ItemTypes.Item013;
    public const ItemTypes ToyEngine = ItemTypes.Item014;
    public const ItemTypes SilverCoin = ItemTypes.Item015;
    /// <summary>
    /// Item016 has no name here, so the numbers run from 015 to 017.
    /// </summary>
    public const ItemTypes Sun = ItemTypes.Item017;
    public const ItemTypes Star = ItemTypes.Item018;
    public const ItemTypes Moon = ItemTypes.Item019;
    public const ItemTypes WindingKey = ItemTypes.Item020;
    public const ItemTypes Cloth = ItemTypes.Item021;
    public const ItemTypes Pole = ItemTypes.Item022;
    public const ItemTypes Net = ItemTypes.Item023;
    public const ItemTypes Bag = ItemTypes.Item024;
}
