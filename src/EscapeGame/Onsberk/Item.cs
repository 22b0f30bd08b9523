/*
 * Gives stage-specific names to the shared ItemTypes values, numbered from 001 to 025 without a
 * gap. Rooms pass them to Got and Used, and a name holds only within this namespace because other
 * stages reuse the numbers.
 */
namespace EscapeGame.Onsberk;

/// <summary>Onsberk's items.</summary>
public static class Item
{
    public const ItemTypes SugarBowl = ItemTypes.Item001;
    public const ItemTypes CabinetKey = ItemTypes.Item002;
    /// <summary>
    /// Both gears must be used before the doll's switch plays its full performance; one alone still
    /// gives the shudder.
    /// </summary>
    public const ItemTypes BigGear = ItemTypes.Item003;
    public const ItemTypes SmallGear = ItemTypes.Item004;
    public const ItemTypes Scissors = ItemTypes.Item005;
    public const ItemTypes HallKey = ItemTypes.Item006;
    public const ItemTypes Pendulum = ItemTypes.Item007;
    public const ItemTypes Knife = ItemTypes.Item008;
    public const ItemTypes Cuckoo = ItemTypes.Item009;
    public const ItemTypes Lemon = ItemTypes.Item010;
    public const ItemTypes EmptyCup = ItemTypes.Item011;
    public const ItemTypes LemonSlice = ItemTypes.Item012;
    public const ItemTypes TeaCup = ItemTypes.Item013;
    public const ItemTypes LemonTea = ItemTypes.Item014;
    public const ItemTypes Firewood = ItemTypes.Item015;
    public const ItemTypes Cloak = ItemTypes.Item016;
    public const ItemTypes Match = ItemTypes.Item017;
    /// <summary>
    /// Merely having obtained this lets the rabbit take the monocle.
    /// </summary>
    public const ItemTypes LitMatch = ItemTypes.Item018;
    public const ItemTypes Monocle = ItemTypes.Item019;
    /// <summary>
    /// Obtaining this tells the rabbit's room that the trick card is done with, which opens the
    /// last step.
    /// </summary>
    public const ItemTypes OvenMitt = ItemTypes.Item020;
    public const ItemTypes Candy = ItemTypes.Item021;
    public const ItemTypes DresserKey = ItemTypes.Item022;
    public const ItemTypes Pencil = ItemTypes.Item023;
    public const ItemTypes BackDoorKey = ItemTypes.Item024;
    public const ItemTypes CandyBag = ItemTypes.Item025;
}
