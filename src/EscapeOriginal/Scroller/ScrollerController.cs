/*
 * Splits the registry into rows for the list view, which asks this delegate for the number of
 * rows, their height and their content. LoadData takes a new copy of the registry and has the list
 * reload.
 */
namespace EscapeOriginal;

/// <summary>Hands the stage registry to the list, a few stages to a row.</summary>
public sealed class ScrollerController : Component, IListDelegate
{
    private const float RowHeight = 350;

    private List<IconData> _data = [];

    public required ListView scroller;
    public required Template cellViewPrefab;
    public int numberOfCellsPerRow = 2;

    public void LoadData()
    {
        _data = [.. StageRegistry.NewestFirst];
        scroller.ReloadData();
    }

    /// <summary>
    /// Rounds up so that a part-filled last row counts: 5 stages at 2 to a row give 2.5, so 3 rows.
    /// </summary>
    public int GetNumberOfCells(ListView list) => (int)MathF.Ceiling((float)_data.Count / numberOfCellsPerRow);

    public float GetCellViewSize(ListView list, int rowIndex) => RowHeight;

    public ListRow GetCellView(ListView list, int rowIndex, int cellIndex)
    {
        var view = (IconCellView)list.GetCellView(cellViewPrefab);
        // Index of the row's first stage: row 2 at 2 to a row starts at 4 and is named "Cell 4 to
        // 5", even if the data ends at 4.
        var first = rowIndex * numberOfCellsPerRow;
        view.Object.Name = $"Cell {first} to {first + numberOfCellsPerRow - 1}";
        view.SetData(_data, first);
        return view;
    }

    protected override void OnStarted()
    {
        // Set before loading, as the reload relies on the delegate for its rows.
        scroller.SetDelegate(this);
        LoadData();
    }
}
