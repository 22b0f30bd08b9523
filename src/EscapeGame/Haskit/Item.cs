/*
 * Gives stage names to ItemTypes slots 001 to 022, without gaps. Some names also occur in Gorrack
 * on other slots, such as Candy, which is Item016 here and Item002 there, so the two classes
 * cannot be interchanged.
 */
namespace EscapeGame.Haskit;

/// <summary>Haskit's items.</summary>
public static class Item
{
    public const ItemTypes EmptyPail = ItemTypes.Item001;
    /// <summary>
    /// A separate item from EmptyPail, so a test for one does not cover the other.
    /// </summary>
    public const ItemTypes FullPail = ItemTypes.Item002;
    public const ItemTypes Shovel = ItemTypes.Item003;
    public const ItemTypes TapHandle = ItemTypes.Item004;
    public const ItemTypes Crystal = ItemTypes.Item005;
    public const ItemTypes Firewood = ItemTypes.Item006;
    public const ItemTypes Match = ItemTypes.Item007;
    /// <summary>
    /// Takes the place of Match when PilvorItemDialog.FireMatch exchanges them.
    /// </summary>
    public const ItemTypes LitMatch = ItemTypes.Item008;
    public const ItemTypes CaseKey = ItemTypes.Item009;
    public const ItemTypes Shell = ItemTypes.Item010;
    public const ItemTypes ToyFish = ItemTypes.Item011;
    public const ItemTypes Starfish = ItemTypes.Item012;
    public const ItemTypes SilverCoin = ItemTypes.Item013;
    public const ItemTypes GoldCoin = ItemTypes.Item014;
    public const ItemTypes LodgeKey = ItemTypes.Item015;
    public const ItemTypes Candy = ItemTypes.Item016;
    public const ItemTypes Wrench = ItemTypes.Item017;
    public const ItemTypes Bulb = ItemTypes.Item018;
    public const ItemTypes SunStone = ItemTypes.Item019;
    public const ItemTypes MoonStone = ItemTypes.Item020;
    public const ItemTypes Goggles = ItemTypes.Item021;
    public const ItemTypes Snorkel = ItemTypes.Item022;
}
