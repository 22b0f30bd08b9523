/*
 * Fills its cells with consecutive entries from startingIndex on; cells beyond the end of the data
 * get null, which hides them.
 */
namespace EscapeOriginal;

/// <summary>One row of the stage list.</summary>
public sealed class IconCellView : ListRow
{
    public required RowIconCellView[] rowCellViews;

    public void SetData(IReadOnlyList<IconData> data, int startingIndex)
    {
        foreach (var (i, cell) in rowCellViews.Index()) cell.SetData(data.ElementAtOrDefault(startingIndex + i));
    }
}
