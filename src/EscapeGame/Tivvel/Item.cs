/*
 * Names the stage's items over the shared ItemTypes slots, one slot to a name. Several names are
 * stages or views of one thing, and the item dialog moves between them. A view such as BoxTurned
 * is put on show in the close-up while the player still holds Box, so code that uses up the thing
 * must remove the held item, not the view.
 */
namespace EscapeGame.Tivvel;

/// <summary>Tivvel's items.</summary>
public static class Item
{
    public const ItemTypes Knob = ItemTypes.Item001;
    public const ItemTypes Screwdriver = ItemTypes.Item002;
    public const ItemTypes PantryKey = ItemTypes.Item003;
    public const ItemTypes BoathouseKey = ItemTypes.Item004;
    public const ItemTypes OilCan = ItemTypes.Item005;
    public const ItemTypes Coin = ItemTypes.Item006;
    /// <summary>
    /// Either cell may go into the music box first; it has power only when this and PianoCell are
    /// both used.
    /// </summary>
    public const ItemTypes DrawerCell = ItemTypes.Item007;
    public const ItemTypes PianoCell = ItemTypes.Item008;
    public const ItemTypes Box = ItemTypes.Item009;
    /// <summary>
    /// The other side of Box: the coin works only on this view, yet the exchange gives up Box.
    /// </summary>
    public const ItemTypes BoxTurned = ItemTypes.Item010;
    public const ItemTypes OpenBox = ItemTypes.Item011;
    public const ItemTypes MoleChild = ItemTypes.Item012;
    public const ItemTypes BlueLeaf = ItemTypes.Item013;
    public const ItemTypes GoldLeaf = ItemTypes.Item014;
    public const ItemTypes RedLeaf = ItemTypes.Item015;
    public const ItemTypes Bag = ItemTypes.Item016;
    public const ItemTypes DrawerKey = ItemTypes.Item017;
    public const ItemTypes Scissors = ItemTypes.Item018;
    public const ItemTypes Spyglass = ItemTypes.Item019;
    public const ItemTypes Dish = ItemTypes.Item020;
    public const ItemTypes Knife = ItemTypes.Item021;
    public const ItemTypes Opener = ItemTypes.Item022;
    public const ItemTypes Handle = ItemTypes.Item023;
    public const ItemTypes Can = ItemTypes.Item024;
    public const ItemTypes Pineapple = ItemTypes.Item025;
    public const ItemTypes Dessert = ItemTypes.Item026;
    public const ItemTypes Sail = ItemTypes.Item027;
    public const ItemTypes PumpHandle = ItemTypes.Item028;
    public const ItemTypes Rod = ItemTypes.Item029;
    public const ItemTypes Doll = ItemTypes.Item030;
    public const ItemTypes BinKey = ItemTypes.Item031;
    public const ItemTypes Corn = ItemTypes.Item032;
    public const ItemTypes Kernels = ItemTypes.Item033;
    /// <summary>
    /// The close-up of Rod's hook, where the kernels go on.
    /// </summary>
    public const ItemTypes RodHook = ItemTypes.Item034;
    public const ItemTypes BaitedRod = ItemTypes.Item035;
    public const ItemTypes Bookmark = ItemTypes.Item036;
    public const ItemTypes CanTop = ItemTypes.Item037;
    /// <summary>
    /// What the close-up shows after baiting, while the item added is BaitedRod.
    /// </summary>
    public const ItemTypes BaitedHook = ItemTypes.Item038;
}
