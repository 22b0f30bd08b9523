namespace EscapeCommon;

/// <summary>One plate of a sorting puzzle.</summary>
public sealed class SortParam
{
    public required EventButton SortButton;
    public required Image ItemImage;

    /// <summary>The plate's picture for each of the puzzle's answers.</summary>
    public required PictureName[] ItemSprites;

    /// <summary>Holds the id of the item on the plate, 0 for none; so <c>Item001</c> cannot lie on one.</summary>
    public required LogicFlags SortLogicFlag;
}
