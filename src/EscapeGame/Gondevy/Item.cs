/*
 * Gives readable names to the numbered ItemTypes that the Gondevy rooms and close-up work with.
 * The numbers do not follow the order of play: LadderBox is 031, yet it unpacks into Ladder, 002.
 * Each name needs its own number, since rooms tell items apart by this value alone.
 */
namespace EscapeGame.Gondevy;

/// <summary>Gondevy's items. The two rod tips are only views in the close-up.</summary>
public static class Item
{
    public const ItemTypes Boathook = ItemTypes.Item001;
    public const ItemTypes Ladder = ItemTypes.Item002;
    public const ItemTypes RoundLantern = ItemTypes.Item003;
    public const ItemTypes Bell = ItemTypes.Item004;
    public const ItemTypes Lever = ItemTypes.Item005;
    public const ItemTypes BoxLantern = ItemTypes.Item006;
    public const ItemTypes OilLamp = ItemTypes.Item007;
    public const ItemTypes FishLantern = ItemTypes.Item008;
    public const ItemTypes Scissors = ItemTypes.Item009;
    public const ItemTypes Candle = ItemTypes.Item010;
    public const ItemTypes Mushroom = ItemTypes.Item011;
    public const ItemTypes Pencil = ItemTypes.Item012;
    /// <summary>
    /// Added by the watchmaker's room, whose present button stays hidden once it has been got.
    /// </summary>
    public const ItemTypes Watch = ItemTypes.Item013;
    public const ItemTypes Wrench = ItemTypes.Item014;
    public const ItemTypes Paddle = ItemTypes.Item015;
    public const ItemTypes Cog = ItemTypes.Item016;
    public const ItemTypes Honey = ItemTypes.Item017;
    public const ItemTypes Crowbar = ItemTypes.Item018;
    public const ItemTypes Shovel = ItemTypes.Item019;
    public const ItemTypes Hook = ItemTypes.Item020;
    public const ItemTypes Opener = ItemTypes.Item021;
    public const ItemTypes Rod = ItemTypes.Item022;
    public const ItemTypes BinKey = ItemTypes.Item023;
    /// <summary>
    /// Apple, Bread and Fish make up the beaver's supper. They are removed together, so the room
    /// looks at Apple alone to see whether he has been paid.
    /// </summary>
    public const ItemTypes Apple = ItemTypes.Item024;
    public const ItemTypes Bread = ItemTypes.Item025;
    public const ItemTypes Fish = ItemTypes.Item026;
    public const ItemTypes HookedRod = ItemTypes.Item027;
    /// <summary>
    /// Turns into Lemonade when opened with Opener, which is spent along with it.
    /// </summary>
    public const ItemTypes Bottle = ItemTypes.Item028;
    /// <summary>
    /// Emptied in the close-up, it turns into Fish.
    /// </summary>
    public const ItemTypes Boot = ItemTypes.Item029;
    public const ItemTypes Lemonade = ItemTypes.Item030;
    public const ItemTypes LadderBox = ItemTypes.Item031;
    /// <summary>
    /// Reached through ShowItem, not as the result of an Exchange; while it is in view, ItemType
    /// holds it and so selects its button.
    /// </summary>
    public const ItemTypes RodTip = ItemTypes.Item032;
    public const ItemTypes HookedRodTip = ItemTypes.Item033;
}
