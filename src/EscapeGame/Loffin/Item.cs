/*
 * Gives Loffin's names to numbered slots of the ItemTypes enum, one slot to a name. They must stay
 * constants, because rooms match them in patterns such as the bottle test at the return crate, and
 * C# accepts only constants there.
 */
namespace EscapeGame.Loffin;

/// <summary>Loffin's items.</summary>
public static class Item
{
    /// <summary>
    /// This and the next two are the empties that the return crate trades for FruitMilk.
    /// </summary>
    public const ItemTypes StrawberryBottle = ItemTypes.Item001;
    public const ItemTypes CoffeeBottle = ItemTypes.Item002;
    public const ItemTypes MilkBottle = ItemTypes.Item003;
    public const ItemTypes StarBall = ItemTypes.Item004;
    public const ItemTypes MoonBall = ItemTypes.Item005;
    public const ItemTypes HeartBall = ItemTypes.Item006;
    public const ItemTypes DropBall = ItemTypes.Item007;
    public const ItemTypes Grabber = ItemTypes.Item008;
    /// <summary>
    /// Slot 009 is skipped, so numbers and list positions part from here on.
    /// </summary>
    public const ItemTypes LockerTag = ItemTypes.Item010;
    public const ItemTypes Coin = ItemTypes.Item011;
    public const ItemTypes CapOpener = ItemTypes.Item012;
    public const ItemTypes FruitMilk = ItemTypes.Item013;
    /// <summary>
    /// Separate from FruitMilk: the cat's picture changes on the use of this one.
    /// </summary>
    public const ItemTypes OpenMilk = ItemTypes.Item014;
    public const ItemTypes BackDoorKey = ItemTypes.Item015;
    public const ItemTypes Towel = ItemTypes.Item016;
    public const ItemTypes CupboardKey = ItemTypes.Item017;
    public const ItemTypes Matches = ItemTypes.Item018;
    public const ItemTypes FoldedLadder = ItemTypes.Item019;
    public const ItemTypes Ladder = ItemTypes.Item020;
    public const ItemTypes BoxKey = ItemTypes.Item021;
    public const ItemTypes Pail = ItemTypes.Item022;
    public const ItemTypes HotPail = ItemTypes.Item023;
    public const ItemTypes Capsule = ItemTypes.Item024;
    public const ItemTypes ToyDuck = ItemTypes.Item025;
    public const ItemTypes Fan = ItemTypes.Item026;
    public const ItemTypes GateKey = ItemTypes.Item027;
}
