/*
 * Names the numbered item slots of the fixture stage, one slot to a name; the close-up trades
 * Stick and Rope for Rod.
 */
namespace Fixture;

/// <summary>The fixture stage's items.</summary>
public static class Item
{
    public const ItemTypes Stick = ItemTypes.Item001;
    public const ItemTypes Rope = ItemTypes.Item002;
    public const ItemTypes Rod = ItemTypes.Item003;
    public const ItemTypes Fish = ItemTypes.Item004;
    public const ItemTypes Apple = ItemTypes.Item005;
    public const ItemTypes Lemon = ItemTypes.Item006;
    public const ItemTypes Key = ItemTypes.Item007;
}
