/*
 * Names the ItemTypes slots that the stage uses, so that rooms and the close-up can test, give and
 * spend items by name. Some items double as progress marks: rooms ask Got or Used about them where
 * they would otherwise need a flag, so changing where such an item is given or spent also changes
 * what those rooms show.
 */
namespace EscapeGame.Brellic;

/// <summary>Brellic's items.</summary>
public static class Item
{
    public const ItemTypes Bow = ItemTypes.Item001;
    public const ItemTypes Crackers = ItemTypes.Item002;
    public const ItemTypes IronKey = ItemTypes.Item003;
    public const ItemTypes Rake = ItemTypes.Item004;
    public const ItemTypes Arrow = ItemTypes.Item005;
    public const ItemTypes Temari = ItemTypes.Item006;
    public const ItemTypes Blade = ItemTypes.Item007;
    public const ItemTypes Handle = ItemTypes.Item008;
    /// <summary>
    /// Made from Blade and Handle in the close-up; the low chest can open once it is used.
    /// </summary>
    public const ItemTypes Screwdriver = ItemTypes.Item009;
    public const ItemTypes Sword = ItemTypes.Item010;
    public const ItemTypes DoorPull = ItemTypes.Item011;
    public const ItemTypes NailPuller = ItemTypes.Item012;
    public const ItemTypes HandDrum = ItemTypes.Item013;
    public const ItemTypes Scissors = ItemTypes.Item014;
    public const ItemTypes Flute = ItemTypes.Item015;
    public const ItemTypes SwordBag = ItemTypes.Item016;
    public const ItemTypes Ladle = ItemTypes.Item017;
    public const ItemTypes Drumsticks = ItemTypes.Item018;
    public const ItemTypes Match = ItemTypes.Item019;
    /// <summary>
    /// Added once the musicians have both instruments. Having got it also frees the long trunk,
    /// moves the stand on to picture 1 and changes the footman's balloon.
    /// </summary>
    public const ItemTypes Shell = ItemTypes.Item020;
    public const ItemTypes Kettle = ItemTypes.Item021;
    /// <summary>
    /// Getting it lets the tall cupboard open, while using it counts towards AreLadiesServed.
    /// </summary>
    public const ItemTypes Tray = ItemTypes.Item022;
    public const ItemTypes FishFood = ItemTypes.Item023;
    public const ItemTypes Dumplings = ItemTypes.Item024;
    public const ItemTypes PaperCut = ItemTypes.Item025;
    public const ItemTypes Incense = ItemTypes.Item026;
    public const ItemTypes LitMatch = ItemTypes.Item027;
    public const ItemTypes GoldKey = ItemTypes.Item028;
    public const ItemTypes Brush = ItemTypes.Item029;
    public const ItemTypes Whistle = ItemTypes.Item030;
    /// <summary>
    /// Tested first in Court.StandPicture, so once it is got, picture 4 wins over the others.
    /// </summary>
    public const ItemTypes Fan = ItemTypes.Item031;

    // Only views in the close-up.
    public const ItemTypes FishFoodOpen = ItemTypes.Item033;
    /// <summary>
    /// The bar still holds Incense while this view or the next is shown.
    /// </summary>
    public const ItemTypes IncenseOpen = ItemTypes.Item034;
    public const ItemTypes IncenseCone = ItemTypes.Item035;
}
