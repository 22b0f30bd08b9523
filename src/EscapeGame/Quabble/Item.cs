/*
 * Gives Quabble's names to numbered ItemTypes slots, which rooms pass to calls such as Got, Used
 * and AddItem. Two names on one slot would be one item to the game. They must stay constants,
 * since Sulvaro_09_Manager uses some of them as switch patterns.
 */
namespace EscapeGame.Quabble;

/// <summary>Quabble's items.</summary>
public static class Item
{
    public const ItemTypes Opener = ItemTypes.Item001;
    /// <summary>
    /// A mould's value is also kept as a number in the tray flags, so renumbering this one,
    /// FishMould or StarMould would change what a stored tray is read to hold.
    /// </summary>
    public const ItemTypes CastleMould = ItemTypes.Item002;
    public const ItemTypes FishMould = ItemTypes.Item003;
    public const ItemTypes DrawerKey = ItemTypes.Item004;
    public const ItemTypes Glass = ItemTypes.Item005;
    public const ItemTypes Rake = ItemTypes.Item006;
    public const ItemTypes Coin = ItemTypes.Item007;
    public const ItemTypes Spring = ItemTypes.Item008;
    public const ItemTypes Plank = ItemTypes.Item009;
    public const ItemTypes Ball = ItemTypes.Item010;
    public const ItemTypes Bottle = ItemTypes.Item011;
    public const ItemTypes Pinwheel = ItemTypes.Item012;
    public const ItemTypes StarMould = ItemTypes.Item013;
    public const ItemTypes OpenBottle = ItemTypes.Item014;
    public const ItemTypes Juice = ItemTypes.Item015;
    public const ItemTypes BrownAcorn = ItemTypes.Item016;
    public const ItemTypes GreenAcorn = ItemTypes.Item017;
    public const ItemTypes Wrench = ItemTypes.Item018;
    public const ItemTypes ShedKey = ItemTypes.Item019;
    public const ItemTypes Apple = ItemTypes.Item020;
    public const ItemTypes Letter = ItemTypes.Item021;
    public const ItemTypes Leaf = ItemTypes.Item022;
    public const ItemTypes Magnet = ItemTypes.Item023;
    /// <summary>
    /// Its use, not its possession, turns the kiosk to its last look in Sulvaro_09_Manager.
    /// </summary>
    public const ItemTypes Slide = ItemTypes.Item024;
    public const ItemTypes Hammer = ItemTypes.Item025;
    public const ItemTypes Lolly = ItemTypes.Item026;
    public const ItemTypes Scissors = ItemTypes.Item027;
    public const ItemTypes Ladder = ItemTypes.Item028;
    /// <summary>
    /// Once it is used, Sulvaro_10_06_Manager offers the button that takes the hedgehog.
    /// </summary>
    public const ItemTypes Rope = ItemTypes.Item029;
    public const ItemTypes Hedgehog = ItemTypes.Item030;
    public const ItemTypes Frog = ItemTypes.Item031;
    public const ItemTypes Kit = ItemTypes.Item032;
    public const ItemTypes LetterBack = ItemTypes.Item033;
}
