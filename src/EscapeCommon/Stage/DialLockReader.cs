/*
 * Builds a playable lock from a description whose faces, answer and solved flag come from the
 * set's book. Read finds the slots, adds the puzzle with its inputs, covers the drawn faces and
 * puts one live dial in each slot, where CreateDial chooses the button class by the row's kind.
 * The check button comes last because it takes the finished dials and the puzzle's needs. The
 * check and the flag are then offered to the room by field name.
 */
namespace EscapeCommon;

/// <summary>Lays live dials over a row that the set draws, and offers their check button to the room's class.</summary>
internal static class DialLockReader
{
    public static void Read(ScreenBinder screen, MapNode description)
    {
        var path = description.Allow([.. PuzzleReader.LockKeys, "dials"]).Require("dials");
        var slots = ObjectReader.PlacesOf(screen, path);
        var row = screen.Context.Book.DialsOf(screen.View.Name, path.Text) ?? throw path.Error($"the set gives '{path.Text}' no faces and answer");
        var flag = screen.Read<LogicFlags>(new Scalar(path.Place, row.Solved));
        var (puzzle, inputs) = PuzzleReader.AddLock(screen, description, flag);

        // Added before the dials so that it lies beneath them; the union is one box around all the
        // slots.
        CoverDrawnFaces(screen, inputs, path, slots.Aggregate(SKRect.Union));
        // ToArray runs this once per slot. A lazy sequence would build the objects again at each
        // later use of dials.
        var dials = slots.Select((slot, index) =>
        {
            var item = inputs.Add(ObjectReader.Place(new SceneObject($"dial {index + 1}") { Source = path.Place }, slot, screen));
            var dial = item.Add(CreateDial(screen, row, slot, item.Add(new SceneObject("face") { Size = item.Size })));
            item.Add(new DialButton { OnClick = dial.OnClicked });
            return dial;
        }).ToArray();
        (puzzle.Dials, puzzle.Faces, puzzle.Settings) = ([.. dials.Zip(row.Answer)], row, Math.Pow(row.Faces.Count, dials.Length));

        puzzle.Needs = PuzzleReader.ReadNeeds(screen, description);
        // Without a "check" key, the check is looked for as a sibling of the dials' path.
        var button = PuzzleReader.AddCheck(screen, puzzle, inputs, description["check"] ?? PuzzleReader.Sibling(path, "check"));
        var check = button.Object.Add(new LogicCheckBaseButton
        {
            logicFlag = flag,
            buttons = dials,
            answers = [.. row.Answer],
            needUsedItems = [.. puzzle.Needs.Items],
            needClearLogics = [.. puzzle.Needs.Flags],
        });
        // Linked only now, because the check component is added to the button's own object and so
        // needs the button first.
        button.OnClick = check.OnClicked;
        // Using nameof keeps the offered names in step when a room's field is renamed.
        screen.Offer(nameof(LogicBaseRoom.logicCheckButton), check);
        screen.Offer(nameof(RoomGetItemAfterLogicManager.flagType), flag);
    }

    // The room's own picture keeps its faces, so that it is whole whenever the inputs are away.
    private static void CoverDrawnFaces(ScreenBinder screen, SceneObject inputs, Node path, SKRect area)
    {
        var window = inputs.Add(ObjectReader.Place(new SceneObject("cover") { Clips = true }, SKRect.Inflate(area, 8, 8), screen));
        // The window clips to the slots' area plus 8 on each side. The picture within is as large
        // as the screen, so it is shifted back by the window's position to line up with the room's
        // own.
        var blank = window.Add(new SceneObject("blank") { Size = screen.Screen.Size, Position = -window.Position });
        blank.Add(new Image());
        blank.Add(new ScenePicture(screen.ReadPicture($"{path.Text}:gone", path)));
    }

    private static LogicBaseButton CreateDial(ScreenBinder screen, DialRow row, SKRect slot, SceneObject face)
    {
        // One value per face, in face order, so that an index means the same face in each of the
        // button's arrays.
        T[] Each<T>(Func<int, T> value) => [.. Enumerable.Range(0, row.Faces.Count).Select(value)];
        if (row.Kind == DialKind.Letter)
        {
            var label = face.Add(new Label { Bold = true, FontSize = .8f * slot.Height, Color = row.Ink });
            return new LetterLogicButton { letterText = label, letters = [.. row.Faces] };
        }

        var image = face.Add(new Image());
        if (row.Kind == DialKind.Image) return new ImageLogicButton { buttonImage = image, spriteNames = Each(index => new PictureName(row.Faces[index])) };

        image.Picture = screen.Context.Book.Get(row.Prop);
        // Face 0's box sets the size for all faces; a move dial takes just the centres of the
        // other boxes.
        var box = row.Box(slot, 0);
        face.Size = new Vector2(box.Width, box.Height);
        return row.Kind switch
        {
            DialKind.Color => new ColorLogicButton { colorImage = image, colors = Each(row.Colour) },
            DialKind.Round => new RoundLogicButton { targetTransform = face, degrees = Each(index => -row.Degrees(index)) },
            DialKind.Scale => new ScaleLogicButton { targetTransform = face, scales = Each(index => new Vector2(row.Scale(index))) },
            _ => new MoveLogicButton { targetTransform = face, movePositions = Each(index => PositionIn(slot, row.Box(slot, index))) },
        };
    }

    /// <summary>
    /// Measured from the slot's corner and within the slot's size, because the face is a child of
    /// the object placed on the slot.
    /// </summary>
    private static Vector2 PositionIn(SKRect slot, SKRect box) =>
        Screen.PositionOf(new SKPoint(box.MidX - slot.Left, box.MidY - slot.Top), new Vector2(slot.Width, slot.Height));

    /// <summary>A slot is the face's box; the dial's window, which the player aims at, is somewhat larger.</summary>
    private sealed class DialButton : Button
    {
        /// <summary>
        /// Grows by a tenth of the size on each side: a slot of 50 by 80 takes taps over 60 by 96.
        /// </summary>
        public override SKRect? Area => SKRect.Inflate(Screen.BoxOf(Object), Object.Size.X * .1f, Object.Size.Y * .1f);
    }
}
