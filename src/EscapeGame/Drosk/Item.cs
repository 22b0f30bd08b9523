/*
 * Gives Drosk's items readable names for the shared ItemTypes values. Each name has a value of its
 * own, from Item001 to Item034, and rooms ask after them with Got, Used and Selected. Giving two
 * names one value would make the rooms take one item for the other.
 */
namespace EscapeGame.Drosk;

/// <summary>Drosk's items.</summary>
public static class Item
{
    public const ItemTypes Shovel = ItemTypes.Item001;
    public const ItemTypes Tongs = ItemTypes.Item002;
    /// <summary>
    /// The snapping plant's picture and target depend on whether this has been got, not on whether
    /// the tongs were used.
    /// </summary>
    public const ItemTypes GlasshouseKey = ItemTypes.Item003;
    public const ItemTypes Strawberry = ItemTypes.Item004;
    public const ItemTypes Net = ItemTypes.Item005;
    public const ItemTypes Water = ItemTypes.Item006;
    public const ItemTypes Jug = ItemTypes.Item007;
    public const ItemTypes Shell = ItemTypes.Item008;
    public const ItemTypes NibbledLeaf = ItemTypes.Item009;
    public const ItemTypes Broom = ItemTypes.Item010;
    public const ItemTypes Seed = ItemTypes.Item011;
    public const ItemTypes Flower = ItemTypes.Item012;
    public const ItemTypes Capsule = ItemTypes.Item013;
    /// <summary>
    /// Its use unlocks the drawer in the cellar.
    /// </summary>
    public const ItemTypes CellarKey = ItemTypes.Item014;
    /// <summary>
    /// Getting it switches the open drawer to its other picture.
    /// </summary>
    public const ItemTypes CrystalBall = ItemTypes.Item015;
    public const ItemTypes Lever = ItemTypes.Item016;
    public const ItemTypes Cone = ItemTypes.Item017;
    public const ItemTypes Egg = ItemTypes.Item018;
    public const ItemTypes Feather = ItemTypes.Item019;
    public const ItemTypes Acorn = ItemTypes.Item020;
    public const ItemTypes MapleSeed = ItemTypes.Item021;
    public const ItemTypes Match = ItemTypes.Item022;
    public const ItemTypes LitMatch = ItemTypes.Item023;
    public const ItemTypes BurningFeather = ItemTypes.Item024;
    /// <summary>
    /// Its use makes the flap over the cabinet's lock liftable, until CabinetOpened is set.
    /// </summary>
    public const ItemTypes CabinetKey = ItemTypes.Item025;
    public const ItemTypes Flask = ItemTypes.Item026;
    public const ItemTypes Rosehip = ItemTypes.Item027;
    public const ItemTypes Inkcap = ItemTypes.Item028;
    public const ItemTypes Honeycomb = ItemTypes.Item029;
    public const ItemTypes FilledFlask = ItemTypes.Item030;
    public const ItemTypes FirstMix = ItemTypes.Item031;
    public const ItemTypes SecondMix = ItemTypes.Item032;
    /// <summary>
    /// The teacher's room compares the selected item with this one, and no other starts the ending.
    /// </summary>
    public const ItemTypes Cure = ItemTypes.Item033;

    /// <summary>Only a view in the close-up.</summary>
    public const ItemTypes LeverFlipped = ItemTypes.Item034;
}
