namespace Engine;

/// <summary>Tells a <see cref="ListView"/> what its rows are.</summary>
public interface IListDelegate
{
    int GetNumberOfCells(ListView list);

    float GetCellViewSize(ListView list, int rowIndex);

    /// <summary>Fills in a view taken from <see cref="ListView.GetCellView"/>.</summary>
    /// <param name="cellIndex">The row's place among those in sight.</param>
    ListRow GetCellView(ListView list, int rowIndex, int cellIndex);
}
