/*
 * Turns a room's order and plate entries into buttons, images and a Puzzle, and offers the flag,
 * answers and buttons under the field names of the room classes, so that a class can leave those
 * fields out. ReadOrder and ReadPlates both build on AddPuzzle, which makes the holder and reads
 * the clues; ReadOrder reaches it through AddLock, which adds a second holder for the inputs.
 * Offers are only stored here and are handed out when ScreenBinder binds the classes, so all of
 * this must run before the screen's Finish. A later offer of the same name replaces an earlier
 * one.
 */
namespace EscapeCommon;

/// <summary>Makes the inputs of order and plate puzzles, and offers them to the room's class.</summary>
internal static class PuzzleReader
{
    /// <summary>
    /// These entries do not depend on the kind of input; ReadOrder adds its own to them when it
    /// calls Allow.
    /// </summary>
    public static readonly string[] LockKeys = ["check", "clue", "again", "needUsedItems", "needClearLogics"];

    /// <summary>
    /// The steps build on each other: the keys must exist before the answer can be looked up among
    /// them, and the length of the answer sets the number of lamps.
    /// </summary>
    public static void ReadOrder(ScreenBinder screen, MapNode description)
    {
        description.Allow([.. LockKeys, "flag", "keys", "lamps", "answer", "sound"]);
        var paths = description.Require("keys");
        var (puzzle, inputs) = AddLock(screen, description, screen.Read<LogicFlags>(description.Require("flag")));

        var keys = new List<(string Name, OrderLogicButton Button)>();
        foreach (var (path, name) in paths.Items.SelectMany(path => KeysAt(screen, path)))
        {
            // The count is read before this key joins the list, so numbers start at 1 and run on
            // across paths: a row of three and then a single key give 1 to 4.
            var item = inputs.Add(new SceneObject($"key {keys.Count + 1}") { Source = paths.Place });
            var key = item.Add(new OrderLogicButton { buttonType = (OrderButtonTypes)(keys.Count + 1) });
            if (description["sound"] is { } sound) key.clickSound = ScreenBinder.CheckSound(sound.Text, sound);
            ObjectReader.AddTarget(screen, item, new Scalar(paths.Place, path)).OnClick = key.OnClicked;
            keys.Add((name, key));
        }
        // A name is tried before a number, so a key named '2' wins over the second key. Find
        // returns a tuple with a null Button when nothing matches, which lets the chain move on to
        // the next attempt and at last to the error.
        puzzle.Keys = [.. description.Require("answer").Items.Select(entry =>
            keys.Find(key => key.Name == entry.Text).Button
            ?? keys.Find(key => $"{(int)key.Button.ButtonType}" == entry.Text).Button
            ?? throw entry.Error($"'{entry.Text}' is not one of the keys ({string.Join(", ", keys.Select(key => key.Name))}) or a key's number"))];
        // Each press is a free choice among all keys: 4 keys and an answer of 3 presses give 4 to
        // the power of 3, or 64.
        puzzle.Settings = Math.Pow(keys.Count, puzzle.Keys.Count);

        // An offer reaches a field only if its runtime type fits, so these are turned into arrays;
        // a list under the same name would be passed over.
        screen.Offer(nameof(MoveAfterOrderLogicRoom.orderButtons), keys.Select(key => key.Button).ToArray());
        screen.Offer(nameof(MoveAfterOrderLogicRoom.answers), puzzle.Keys.Select(key => key.ButtonType).ToArray());
        screen.Offer(nameof(MoveAfterOrderLogicRoom.circleImages), AddLamps(screen, inputs, description["lamps"] ?? Sibling(paths, "lamps"), puzzle.Keys.Count));
        puzzle.Needs = ReadNeeds(screen, description);
        screen.Offer(nameof(MoveAfterOrderLogicRoom.needUsedItems), puzzle.Needs.Items.ToArray());
        screen.Offer(nameof(MoveAfterOrderLogicRoom.needClearLogics), puzzle.Needs.Flags.ToArray());
        // A lock without a check button ends here, and orderAnswerButton is not offered. Anything
        // that such a lock needs too must come before this line.
        if (description["check"] is Scalar { Value: "none" }) return;

        var check = AddCheck(screen, puzzle, inputs, description["check"] ?? Sibling(paths, "check"));
        // No sound is named, so the button's sound stays empty until Finish, which sets 'put' if
        // it is still empty after binding.
        var answerButton = screen.AddEventButton(check.Object, null);
        check.OnClick = answerButton.OnClicked;
        screen.Offer(nameof(MoveAfterOrderLogicRoom.orderAnswerButton), answerButton);
    }

    public static void ReadPlates(ScreenBinder screen, MapNode description)
    {
        description.Allow("flag", "spots", "answer", "clue");
        var puzzle = AddPuzzle(screen, description, screen.Read<LogicFlags>(description.Require("flag")), "plates");
        var (spots, wanted) = (description.Require("spots").Map.Entries, description.Require("answer"));
        var answers = screen.Read<ItemTypes[]>(wanted);
        // Answers belong to spots by position, so the two counts must agree before they are paired
        // below.
        if (answers.Length != spots.Count || answers.Contains(ItemTypes.Item001)) throw wanted.Error("name one item for each spot; Item001 cannot lie on a plate");

        var plates = spots.Select(spot => AddPlate(screen, puzzle.Object, spot.Key, spot.Value, wanted)).ToArray();
        puzzle.Plates = [.. plates.Select((plate, index) => (plate.SortButton, plate.SortLogicFlag, answers[index]))];
        screen.Offer(nameof(SortRoom.sortParams), plates);
        screen.Offer(nameof(SortRoom.answers), answers);
    }

    /// <summary>The object <c>lock</c>, which classes show and hide, and within it the holder of the inputs.</summary>
    public static (Puzzle Puzzle, SceneObject Inputs) AddLock(ScreenBinder screen, MapNode description, LogicFlags flag)
    {
        var puzzle = AddPuzzle(screen, description, flag, "lock");
        var inputs = puzzle.Object.Add(new SceneObject("inputs") { Source = description.Place });
        // With the holder set, Puzzle shows the inputs only while its flag is not clear. With
        // 'again: true' it stays null, so the inputs are left alone and CanBeSolvedAgain holds.
        if (description["again"]?.Boolean != true) puzzle.Inputs = inputs;
        screen.Offer(nameof(MoveAfterLogicRoom.inputUI), puzzle.Object);
        return (puzzle, inputs);
    }

    /// <summary>
    /// The button goes under the inputs, so it belongs to what is put away with them after solving.
    /// The caller has to set OnClick on the result.
    /// </summary>
    public static Button AddCheck(ScreenBinder screen, Puzzle puzzle, SceneObject inputs, Node path)
    {
        puzzle.Check = inputs.Add(new SceneObject("check") { Source = path.Place });
        return ObjectReader.AddTarget(screen, puzzle.Check, path);
    }

    /// <summary>
    /// An entry that is left out gives an empty list, and two empty lists leave Puzzle.IsGated
    /// false.
    /// </summary>
    public static (IReadOnlyList<ItemTypes>, IReadOnlyList<LogicFlags>) ReadNeeds(ScreenBinder screen, MapNode description) => (
        description["needUsedItems"] is { } items ? screen.Read<ItemTypes[]>(items) : [],
        description["needClearLogics"] is { } flags ? screen.Read<LogicFlags[]>(flags) : []);

    /// <summary>Another part of the thing that a path lies on: <c>box.check</c> for <c>box.dials</c>.</summary>
    public static Scalar Sibling(Node paths, string part) => new(paths.Place, $"{paths.Items[0].Text.Split('.')[0]}.{part}");

    private static Puzzle AddPuzzle(ScreenBinder screen, MapNode description, LogicFlags flag, string name)
    {
        screen.Offer(nameof(SortRoom.logicFlag), flag);
        // A class that leaves destinationRoom out gets the room it is in. The screen must
        // therefore be a room, not the item close-up.
        screen.Offer(nameof(MoveAfterLogicRoom.destinationRoom), screen.Screen.Get<Room>()!);
        var clues = description.Require("clue").Map.Entries.SelectMany(entry => entry.Value.Items.Select(subject => ReadClue(screen.Context, entry.Key, subject)));
        return screen.Screen.Add(new SceneObject(name) { Source = description.Place }).Add(new Puzzle(flag, [.. clues]));
    }

    /// <summary>
    /// Only a subject of exactly two words that starts with 'plays' is read as an animation, with
    /// the second word as its field; any other text is kept whole. Rooms must already be
    /// registered, or the place of the clue is refused.
    /// </summary>
    private static Clue ReadClue(StageContext context, Scalar where, Node subject)
    {
        if (!context.HasRoom(where.Value) && !context.Ids.Items.ContainsKey(where.Value)) throw where.Error($"'{where.Value}' is neither a room nor an item");
        return subject.Text.Split(' ') is ["plays", var field]
            ? new Clue(where.Value, field, IsAnimation: true, subject.Place)
            : new Clue(where.Value, subject.Text, IsAnimation: false, subject.Place);
    }

    // The keys of a row are known by what fills them; a key that is a thing or a part, by its own name.
    private static IEnumerable<(string Path, string Name)> KeysAt(ScreenBinder screen, Node path) => ObjectReader.PlacesOf(screen, path).Count == 1
        ? [(path.Text, path.Text.Split('.')[^1])]
        : screen.Context.Book.FillsOf(screen.View.Name, path.Text).Select((fill, index) => ($"{path.Text}.{index + 1}", fill));

    private static Image[] AddLamps(ScreenBinder screen, SceneObject inputs, Node path, int count)
    {
        // The lamps form a centred row of squares over the union of the places, of which there
        // must be at least one. For a strip of 300 by 50 and 3 lamps, the pitch is min(100, 70) =
        // 70 and the side min(60.2, 50) = 50.
        var strip = ObjectReader.PlacesOf(screen, path).Aggregate(SKRect.Union);
        var pitch = Math.Min(strip.Width / count, strip.Height * 1.4f);
        var side = Math.Min(pitch * .86f, strip.Height);
        return [.. Enumerable.Range(0, count).Select(index =>
        {
            // Dividing by 2f keeps an even row centred: two lamps lie half a pitch to the left and
            // right of the middle.
            var box = SKRect.Create(strip.MidX + (index - (count - 1) / 2f) * pitch - side / 2, strip.MidY - side / 2, side, side);
            var lamp = inputs.Add(ObjectReader.Place(new SceneObject($"lamp {index + 1}"), box, screen));
            return lamp.Add(new Image { Picture = screen.Context.Resources.GetPicture("dial-lamp") });
        })];
    }

    private static SortParam AddPlate(ScreenBinder screen, SceneObject holder, Scalar flagName, Node slot, Node wanted)
    {
        var flag = screen.Read<LogicFlags>(flagName);
        // StageScene passes this set to the DataManager after the last room is read.
        screen.Context.PlateFlags.Add(flag);
        var target = holder.Add(new SceneObject(flagName.Value) { Source = flagName.Place });
        var button = screen.AddEventButton(target, null);
        var lying = holder.Add(new SceneObject(flagName.Value + "Image") { Size = screen.Screen.Size });
        lying.Hide();

        // A puzzle may be spread over several screens; each then has only its own plates in view. The first place is
        // where the item lies; any others, such as the stand under it, take the tap too.
        var lies = slot.Items[0];
        // A plate marked 'elsewhere' still counts in the puzzle with its flag and answer, but gets
        // no tap target here and only default picture names.
        var inView = lies.Text != "elsewhere";
        if (inView) ObjectReader.AddTarget(screen, target, slot).OnClick = button.OnClicked;
        // Only the first dot becomes a colon: for the place 'shelf.left' and the item Key the
        // words are 'shelf:left=Key only=shelf.left'.
        PictureName PictureWith(Node item) => inView ? screen.ReadPicture($"{string.Join(':', lies.Text.Split('.', 2))}={item.Text} only={lies.Text}", lies) : default;
        return new SortParam { SortButton = button, SortLogicFlag = flag, ItemImage = lying.Add(new Image()), ItemSprites = [.. wanted.Items.Select(PictureWith)] };
    }
}
