namespace Bundler;

/// <summary>Labelled square cells in rows, on a ground that both pale and dark props stand out from.</summary>
public sealed record Sheet(IReadOnlyList<Cell> Cells, int Columns, int Side)
{
    private const int Gap = 6;
    private const int LabelHeight = 24;
    private const int GridWidth = 2000;

    private static readonly SKColor Page = new(0x46, 0x32, 0x2a);
    private static readonly SKColor Ground = new(0xb9, 0xa5, 0x92);

    /// <summary>All the cells on one sheet: at a room's full size for up to four, and smaller beyond.</summary>
    public static Sheet Grid(IReadOnlyList<Cell> cells)
    {
        var columns = Math.Max(1, (int)Math.Ceiling(Math.Sqrt(cells.Count)));
        return new Sheet(cells, columns, Math.Min(720, GridWidth / columns));
    }

    /// <summary>The cells on as many sheets as they need.</summary>
    public static IEnumerable<Sheet> Pages(IEnumerable<Cell> cells, int columns, int rows, int side) =>
        cells.Chunk(columns * rows).Select(page => new Sheet(page, columns, side));

    public void Save(string file)
    {
        var rows = (Cells.Count + Columns - 1) / Columns;
        Png.Save(file, Gap + Columns * (Side + Gap), Gap + rows * (Side + LabelHeight + Gap), Draw);
    }

    private void Draw(SKCanvas canvas)
    {
        using var font = new SKFont(Fonts.Regular);
        using var ink = new SKPaint { Color = Palette.Named["cream"], IsAntialias = true };
        canvas.Clear(Page);
        foreach (var (index, cell) in Cells.Index())
        {
            var square = SKRect.Create(Gap + index % Columns * (Side + Gap), Gap + index / Columns * (Side + LabelHeight + Gap), Side, Side);
            canvas.Save();
            canvas.ClipRect(square);
            canvas.DrawColor(Ground);
            cell.Draw(canvas, square);
            canvas.Restore();

            font.Size = 16;
            font.Size *= Math.Min(1, Side / Math.Max(1, font.MeasureText(cell.Label)));
            canvas.DrawText(cell.Label, square.MidX, square.Bottom + 18, SKTextAlign.Center, font, ink);
        }
    }
}
