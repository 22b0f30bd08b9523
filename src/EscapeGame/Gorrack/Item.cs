/*
 * Gives stage names to numbered ItemTypes slots for the rooms, the close-up and the hint ladder.
 * Several names are successive states of one thing, and moving on means exchanging one item for
 * another.
 */
namespace EscapeGame.Gorrack;

/// <summary>Gorrack's items.</summary>
public static class Item
{
    public const ItemTypes Scissors = ItemTypes.Item001;
    public const ItemTypes Candy = ItemTypes.Item002;
    /// <summary>
    /// The three ornaments hold neighbouring slots because the parlour subtracts a fixed offset
    /// from a stand's id to index its pictures; moving one would show the wrong picture.
    /// </summary>
    public const ItemTypes BatOrnament = ItemTypes.Item003;
    public const ItemTypes CatOrnament = ItemTypes.Item004;
    public const ItemTypes MoonOrnament = ItemTypes.Item005;
    public const ItemTypes Trowel = ItemTypes.Item006;
    public const ItemTypes IceKey = ItemTypes.Item007;
    public const ItemTypes NurseryKey = ItemTypes.Item008;
    public const ItemTypes Star = ItemTypes.Item009;
    public const ItemTypes Eraser = ItemTypes.Item010;
    /// <summary>
    /// Opening the close-up's paper swaps this for Note, and the eraser then swaps that for
    /// ErasedNote, which leaves when the donuts are used.
    /// </summary>
    public const ItemTypes FoldedNote = ItemTypes.Item011;
    public const ItemTypes Note = ItemTypes.Item012;
    public const ItemTypes ErasedNote = ItemTypes.Item013;
    public const ItemTypes Nail = ItemTypes.Item014;
    public const ItemTypes Sickle = ItemTypes.Item015;
    public const ItemTypes RopeLadder = ItemTypes.Item016;
    public const ItemTypes Ladder = ItemTypes.Item017;
    public const ItemTypes Hook = ItemTypes.Item018;
    public const ItemTypes Screwdriver = ItemTypes.Item019;
    public const ItemTypes Match = ItemTypes.Item020;
    /// <summary>
    /// Comes only from striking Match in the close-up.
    /// </summary>
    public const ItemTypes LitMatch = ItemTypes.Item021;
    public const ItemTypes Firewood = ItemTypes.Item022;
    public const ItemTypes Cup = ItemTypes.Item023;
    public const ItemTypes Cocoa = ItemTypes.Item024;
    public const ItemTypes Cake = ItemTypes.Item025;
    public const ItemTypes IceCream = ItemTypes.Item026;

    /// <summary>The rope ladder up close, with the knot that holds it rolled: only ever seen in the close-up.</summary>
    public const ItemTypes LadderKnot = ItemTypes.Item027;

    public const ItemTypes Donuts = ItemTypes.Item028;
    public const ItemTypes Pumpkin = ItemTypes.Item029;
}
