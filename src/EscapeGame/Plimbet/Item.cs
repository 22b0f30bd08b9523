/*
 * Gives Plimbet's rooms names for ItemTypes slots, one slot to a name. Being constants, they can
 * be used in patterns, as the medal sockets do, as well as in Recipe's table of requests. An empty
 * place is ItemTypes.None, which has no name here.
 */
namespace EscapeGame.Plimbet;

/// <summary>Plimbet's items.</summary>
public static class Item
{
    public const ItemTypes BinKey = ItemTypes.Item001;
    public const ItemTypes Bowl = ItemTypes.Item002;
    public const ItemTypes Whisk = ItemTypes.Item003;
    public const ItemTypes Screwdriver = ItemTypes.Item004;
    public const ItemTypes Cell = ItemTypes.Item005;
    public const ItemTypes Flour = ItemTypes.Item006;
    public const ItemTypes RollingPin = ItemTypes.Item007;
    public const ItemTypes Sugar = ItemTypes.Item008;
    public const ItemTypes Milk = ItemTypes.Item009;
    public const ItemTypes DoorKey = ItemTypes.Item010;
    public const ItemTypes GrassChick = ItemTypes.Item011;
    public const ItemTypes ChurnChick = ItemTypes.Item012;
    public const ItemTypes MillChick = ItemTypes.Item013;
    public const ItemTypes Egg = ItemTypes.Item014;
    public const ItemTypes Axe = ItemTypes.Item015;
    public const ItemTypes Firewood = ItemTypes.Item016;
    public const ItemTypes DrawerKey = ItemTypes.Item017;
    public const ItemTypes Matches = ItemTypes.Item018;
    public const ItemTypes Sickle = ItemTypes.Item019;
    public const ItemTypes Pail = ItemTypes.Item020;
    public const ItemTypes FullPail = ItemTypes.Item021;
    public const ItemTypes Clover = ItemTypes.Item022;
    public const ItemTypes Cream = ItemTypes.Item023;
    public const ItemTypes Basket = ItemTypes.Item024;
    /// <summary>
    /// The three medals must stay next to each other and in this order, because
    /// Gantrel06_01_01_03Manager subtracts EggMedal from a medal to get its picture's index: 0 for
    /// egg, 1 for milk, 2 for wheat.
    /// </summary>
    public const ItemTypes EggMedal = ItemTypes.Item025;
    public const ItemTypes MilkMedal = ItemTypes.Item026;
    public const ItemTypes WheatMedal = ItemTypes.Item027;
    public const ItemTypes Berries = ItemTypes.Item028;
    public const ItemTypes Candle = ItemTypes.Item029;
}
