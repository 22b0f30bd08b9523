/*
 * Turns what a Recorder kept of a playthrough into a page for each lock, then one page of numbered
 * items. Pages is lazy: each step adds the lock's line to Answers before it hands over the page,
 * so Answers is whole only once Pages has been run to its end. Dials and Plates letter the choices
 * and word the answer from the same order, so that picture and answer agree. They share one random
 * source with the item page, so the order of the calls decides every shuffle.
 */
namespace StageTool;

/// <summary>One page for each lock, from which it can be tried blind; and the answers, to mark such a trial.</summary>
public sealed class LockPages(Session game, Recorder recorder)
{
    private readonly Random random = new(1);

    public List<string> Answers { get; } = [];

    public IEnumerable<(string File, Sheet Page)> Pages()
    {
        // Puzzles with the same flag are screens of one lock and share a page. The index numbers
        // both the file and the answer line.
        foreach (var (index, screens) in recorder.Locks.GroupBy(entry => entry.Key.Flag).Index())
        {
            var puzzle = screens.First().Key;
            // Keys need no cell of choices, since the lock's own picture shows them; its label
            // gives the number of presses instead.
            var (choices, answer) = puzzle.Faces is { } row ? Dials(row) : puzzle.Plates.Count > 0 ? Plates(puzzle) : (null, Keys(puzzle));
            Answers.Add($"{index + 1:00}  {SceneIndex.RoomOf(puzzle).Object.Name}  {answer}");

            List<Cell> cells = [.. screens.Select(screen => screen.Value.Plain(puzzle.Keys.Count > 0 ? $"the lock: {puzzle.Keys.Count} presses" : "the lock"))];
            if (choices is not null) cells.Add(choices);
            // Add returns false for a look already on the page, so a still that repeats the lock
            // or an earlier clue is dropped, while an animation keeps all its frames. ToList makes
            // the filter run once; a second run would find each still already in the set and drop
            // it.
            var shown = screens.Select(screen => screen.Value.Fingerprint).ToHashSet();
            var clues = ClueWatch.CluesOf(puzzle, game).Where(recorder.Clues.ContainsKey)
                .Select(clue => (clue.IsAnimation, Frames: recorder.Clues[clue].Where(frame => clue.IsAnimation || shown.Add(frame.Fingerprint)).ToList()));
            // Clues left without frames go before the numbering, so the numbers have no gaps.
            foreach (var (number, (moves, frames)) in clues.Where(clue => clue.Frames.Count > 0).Index())
            {
                string Which(int at) => frames.Count == 1 ? "" : $", {(moves ? "an animation: frame" : "view")} {at + 1} of {frames.Count}";
                cells.AddRange(frames.Select((frame, at) => frame.Plain($"clue {number + 1}{Which(at)}")));
            }
            yield return ($"locks/{index + 1:00}.png", Sheet.Grid(cells));
        }

        // One shuffled order serves both the answers and the page, so item 3 in the list is cell 3
        // in the picture.
        var items = game.Stage.Ids.Items.Shuffled(random);
        Answers.AddRange(["", .. items.Select((item, index) => $"item {index + 1}  {item.Key}")]);
        yield return ("locks/items.png", new Sheet([.. items.Select((item, index) => ItemCell($"{index + 1}", item.Value))], 6, 245));
    }

    /// <summary>An item large, and in the corner at its size in a slot.</summary>
    public Cell ItemCell(string label, ItemTypes item)
    {
        game.App.MakeCurrent();
        var picture = game.Items.GetItemImage(item)!;
        var side = game.Items.itemButtons[0].itemImage.Object.Size.X;
        return new Cell(label, (canvas, square) =>
        {
            canvas.DrawColor(Palette.Named["cream"]);
            var large = SKRect.Create(square.Left + 6, square.Top + 6, square.Width * .68f, square.Height * .68f);
            picture.Draw(canvas, large.AspectFit(picture.Size), SKColors.White);
            picture.Draw(canvas, SKRect.Create(square.Right - side - 2, square.Bottom - side - 2, side, side).AspectFit(picture.Size), SKColors.White);
        });
    }

    private static string Keys(Puzzle puzzle) => "keys " + string.Join(", ", puzzle.Keys.Select(key => $"{(int)key.ButtonType} ({key.Object.Get<PictureTarget>()!.Paths[0]})"));

    private static char Letter(int index) => (char)('a' + index);

    private static Cell Choices(string label, IReadOnlyList<Action<SKCanvas, SKRect>> choices) => new(label, (canvas, square) =>
    {
        // The square of the column count is never below the number of choices, so the rows fit
        // too: 10 choices give 4 columns and 3 rows.
        var columns = Math.Max(3, (int)Math.Ceiling(Math.Sqrt(choices.Count)));
        var pitch = square.Width / columns;
        using var font = new SKFont(Fonts.Regular, 20);
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var (index, draw) in choices.Index())
        {
            // The whole-number division comes before the multiplication: with 4 columns, index 5
            // lands in column 1, row 1.
            var tile = SKRect.Inflate(SKRect.Create(square.Left + index % columns * pitch, square.Top + index / columns * pitch, pitch, pitch), -4, -4);
            paint.Color = Palette.Named["cream"];
            canvas.DrawRoundRect(tile, 10, 10, paint);
            paint.Color = SKColors.Black;
            canvas.DrawText($"({Letter(index)})", tile.Left + 4, tile.Top + 20, SKTextAlign.Left, font, paint);
            // Undoes at the end of each turn what the drawing did to the canvas; DrawFace leaves
            // its rotation and scale in place.
            using var restore = new SKAutoCanvasRestore(canvas);
            draw(canvas, SKRect.Inflate(tile, -pitch * .16f, -pitch * .16f));
        }
    });

    private (Cell?, string) Dials(DialRow row)
    {
        // Faces that have no order of their own may have been listed in the order of the answer.
        var faces = Enumerable.Range(0, row.Faces.Count);
        // Position in this array gives the letter, the value gives the face: with the order 2, 0,
        // 1, face 0 is (b). Kinds other than letters, images and colours all sort by the same
        // empty key, and the stable sort leaves them as listed.
        var order = row.Kind is DialKind.Image or DialKind.Color ? faces.Shuffled(random) : [.. faces.OrderBy(face => row.Kind == DialKind.Letter ? row.Faces[face] : "", StringComparer.Ordinal)];
        return (Choices("what each dial can show", [.. order.Select(face => (Action<SKCanvas, SKRect>)((canvas, box) => DrawFace(canvas, box, row, face)))]),
            "dials " + string.Join(", ", row.Answer.Select(face => $"({Letter(Array.IndexOf(order, face))}) {row.Faces[face]}")));
    }

    private (Cell?, string) Plates(Puzzle puzzle)
    {
        game.App.MakeCurrent();
        // Two plates with the same answer both get the letter of its first place here, as IndexOf
        // stops at the first match.
        var items = puzzle.Plates.Select(plate => plate.Answer).Shuffled(random);
        var drawings = items.Select(item => game.Items.GetItemImage(item)!)
            .Select(picture => (Action<SKCanvas, SKRect>)((canvas, box) => picture.Draw(canvas, box.AspectFit(picture.Size), SKColors.White)));
        var ids = game.Stage.Ids;
        return (Choices("the items to lay down", [.. drawings]),
            "plates " + string.Join(", ", puzzle.Plates.Select(plate => $"{ids.NameOf(plate.Flag)}: ({Letter(Array.IndexOf(items, plate.Answer))}) {ids.NameOf(plate.Answer)}")));
    }

    private void DrawFace(SKCanvas canvas, SKRect box, DialRow row, int face)
    {
        if (row.Kind == DialKind.Letter)
        {
            new SceneObject("face") { Size = new(box.Width, box.Height) }.Add(new Label { Text = row.Faces[face], Bold = true, FontSize = box.Height * .8f }).Draw(canvas, box);
            return;
        }
        // Only image dials have a picture for each face; the other kinds vary one prop by angle,
        // size, colour or place.
        var picture = game.Stage.Bundle.Pictures.Get(row.Kind == DialKind.Image ? row.Faces[face] : row.Prop)!;
        // Must come before the rotation and scaling, which turn about the middle of the box that
        // the face ends up in.
        if (row.Kind == DialKind.Move) box = row.Box(Track(canvas, box, row), face);
        canvas.RotateDegrees(row.Degrees(face), box.MidX, box.MidY);
        canvas.Scale(row.Scale(face), row.Scale(face), box.MidX, box.MidY);
        picture.Draw(canvas, box.AspectFit(picture.Size), row.Colour(face));
    }

    private SKRect Track(SKCanvas canvas, SKRect box, DialRow row)
    {
        // The row does not know its dial's shape, so it is taken from the first dial of the puzzle
        // that owns the row.
        var slot = game.Scene.Puzzles.First(puzzle => puzzle.Faces == row).Dials[0].Dial.Object.Size;
        var track = box.AspectFit(new SKSize(slot.X, slot.Y));
        using var paint = new SKPaint { Color = SKColors.Black.WithAlpha(40) };
        canvas.DrawRect(track, paint);
        return track;
    }
}
