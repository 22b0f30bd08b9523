/*
 * Turns prop files into numbered contact sheets and a text catalogue. Draw describes each prop
 * through one shared picture book, collecting faults as it goes, then Cells makes a labelled cell
 * for the plain prop and for each pose. Large props go to sheets of their own with bigger cells.
 * The drawing itself happens late, when Save writes a page and the page calls each cell back
 * through DrawProp.
 */
namespace Bundler;

/// <summary>Draws props on contact sheets, plain and in each pose, and lists what each offers.</summary>
public static class Kit
{
    private const float BackdropWidth = 640;

    /// <summary>Draws the props in some folders or files, and gives back the faults of those it had to pass over.</summary>
    public static IReadOnlyList<DataException> Draw(string art, IReadOnlyList<string> paths, string output)
    {
        // A path to a file adds the folder it lies in, so that the book can also find props beside
        // it.
        var folders = paths.Select(path => Directory.Exists(path) ? path : Path.GetDirectoryName(Path.GetFullPath(path))!);
        var book = new PictureBook(null, new PropFolders([.. folders, art]).Find);
        var faults = new List<DataException>();
        var props = new List<PropSummary>();
        foreach (var file in paths.SelectMany(path => Directory.Exists(path) ? PropFolders.Under(path) : [path]))
        {
            try
            {
                // A missing file is thrown as a fault and caught just below, so the remaining
                // props are still drawn.
                props.Add(File.Exists(file) ? book.Describe(PropFolders.NameOf(file)) : throw new Place(file, 1).Error("there is no such file or folder"));
            }
            catch (DataException fault)
            {
                faults.Add(fault);
            }
        }

        Directory.CreateDirectory(output);
        File.WriteAllLines(Path.Combine(output, "catalogue.txt"), props.Select(Entry));
        // A lookup gives an empty sequence for a key it lacks, so a run without backdrops needs no
        // special case.
        var cells = props.SelectMany(prop => Cells(book, prop).Select(cell => (Large: IsBackdrop(prop), Cell: cell))).ToLookup(entry => entry.Large, entry => entry.Cell);
        // A page holds 6 × 4 = 24 props or 3 × 2 = 6 backdrops. With gaps of 6 the widths come out
        // close: 6 + 6 × 268 = 1614 and 6 + 3 × 534 = 1608.
        Save(Sheet.Pages(cells[false], 6, 4, 262), output, "props");
        Save(Sheet.Pages(cells[true], 3, 2, 528), output, "backdrops");
        return faults;
    }

    private static bool IsBackdrop(PropSummary prop) => prop.Box is { Width: >= BackdropWidth, Height: >= BackdropWidth / 2 };

    private static void Save(IEnumerable<Sheet> pages, string output, string name)
    {
        // Old pages go first, even if no new ones follow. Otherwise a run with two pages would
        // leave props-03.png from an earlier run with three.
        foreach (var stale in Directory.GetFiles(output, $"{name}-??.png")) File.Delete(stale);
        foreach (var (index, page) in pages.Index())
        {
            var file = Path.Combine(output, $"{name}-{index + 1:00}.png");
            page.Save(file);
            Console.WriteLine($"{file}: {page.Cells[0].Label} ... {page.Cells[^1].Label}");
        }
    }

    private static IEnumerable<Cell> Cells(PictureBook book, PropSummary prop)
    {
        // The plain prop must stay first, because the frame below starts from its size.
        List<(string Label, Picture Picture)> pictures =
        [
            ($"{prop.Name} {prop.Box.Width:0}×{prop.Box.Height:0}", book.Get(prop.Name)!),
            .. prop.Poses.Select(pose => ($"{prop.Name}:{pose}", book.Get($"{prop.Name} {prop.Name}:{pose}")!)),
        ];
        // Slots count from 1: a row 'shelf' with 2 slots on the prop 'rack' gives rack.shelf.1 and
        // rack.shelf.2.
        var slots = prop.Slots.SelectMany(row => Enumerable.Range(1, row.Value).Select(number => $"{prop.Name}.{row.Key}.{number}")).ToList();

        // One frame holds every pose, so that they can be compared.
        var frame = pictures.SelectMany(entry => slots.Append(prop.Name).Select(entry.Picture.BoundsOf)).OfType<SKRect>()
            .Aggregate(SKRect.Create(pictures[0].Picture.Size), SKRect.Union);
        // A frame of 200 × 100 gets 14 on each side and becomes 228 × 128.
        var margin = IsBackdrop(prop) ? 0 : Math.Max(frame.Width, frame.Height) * .07f;
        frame.Inflate(margin, margin);
        return pictures.Select(entry => new Cell(entry.Label, (canvas, square) => DrawProp(canvas, square, entry.Picture, frame, slots)));
    }

    private static void DrawProp(SKCanvas canvas, SKRect square, Picture picture, SKRect frame, List<string> slots)
    {
        // The longer side fills the square, so a 524 × 300 frame in a 262 square is drawn at half
        // size.
        var scale = square.Width / Math.Max(frame.Width, frame.Height);
        // The calls act on a point in reverse: the frame's middle moves to the origin, is scaled
        // there, then lands in the middle of the square. The sheet restores the canvas after each
        // cell.
        canvas.Translate(square.MidX, square.MidY);
        canvas.Scale(scale);
        canvas.Translate(-frame.MidX, -frame.MidY);
        picture.Draw(canvas, SKRect.Create(picture.Size), SKColors.White);

        using var outline = new SKPaint { Color = new SKColor(0x20, 0x60, 0xff, 0x70), IsStroke = true, IsAntialias = true };
        foreach (var box in slots.Select(picture.BoundsOf).OfType<SKRect>()) canvas.DrawRect(box, outline);
    }

    private static string Entry(PropSummary prop)
    {
        static string Section(string title, IEnumerable<string> words) => words.Any() ? $" | {title}: {string.Join(' ', words)}" : "";
        // A colour without a name has a null key here and is written as hex, with the mask cutting
        // off its alpha.
        static string NameOf(SKColor colour) => Palette.Named.FirstOrDefault(named => named.Value == colour).Key ?? $"#{(uint)colour & 0xffffff:x6}";

        // Sizes come from the rounded edges, so they agree with the ranges printed beside them:
        // 0.4 to 10.6 gives 0..11 and a width of 11.
        var box = SKRectI.Round(prop.Box);
        return $"{prop.Name} | {box.Width}x{box.Height}, x {box.Left}..{box.Right}, y {box.Top}..{box.Bottom}"
            + Section("colours", prop.Colours.Select(colour => $"{colour.Key}={NameOf(colour.Value)}"))
            + Section("poses", prop.Poses)
            + Section("parts", prop.Parts)
            + Section("slots", prop.Slots.Select(row => row.Value == 1 ? row.Key : $"{row.Key}({row.Value})"))
            + $" | {prop.Comment}";
    }
}
