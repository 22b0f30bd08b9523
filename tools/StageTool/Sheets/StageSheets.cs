/*
 * Plays a stage once while a Recorder and an Album watch, then tours its states to photograph more
 * of them, and lays out the results as picture files. The constructor does all the playing; a
 * DataException there ends it but is kept in Faults, so Save can still draw what was reached. Save
 * clears old files, builds the list of pages and writes them in parallel.
 */
namespace StageTool;

/// <summary>Draws the pages of <c>./stage sheet</c> (see docs/walkthroughs.md).</summary>
public sealed class StageSheets
{
    /// <summary>
    /// Also the number of columns on the animation pages, so each row is one animation.
    /// </summary>
    private const int StripLength = 6;

    /// <summary>A state that offers no new target and changes less of the picture than this is drawn small.</summary>
    private const float LargeChange = .1f;

    /// <summary>
    /// The order matters: a run for chosen rooms writes only the first two kinds, and Save deletes
    /// only those.
    /// </summary>
    private static readonly string[] OwnFiles = ["screens-??.png", "targets-??.png", "changes-??.png", "animations-??.png", "locks/??.png"];

    private readonly Album album = new();
    private readonly Recorder recorder = new();
    private readonly Session game;
    private readonly Snapshot title;
    private IReadOnlyList<Checkpoint> checkpoints = [];

    /// <summary>Plays the stage as far as it goes.</summary>
    public StageSheets(Stage stage)
    {
        game = Session.Open(stage, new MemoryFolder());
        title = new Snapshot(game);
        try
        {
            // The photographer reads the field anew at each shot. Until the next statement
            // replaces the empty list it gives -1, which Label words as "at first".
            var playthrough = new Playthrough(
                watchers => Session.Open(stage, new MemoryFolder(), watchers), new Walkthrough(stage), Faults, recorder, album.Photographer(() => checkpoints.Count - 1));
            (game, checkpoints) = (playthrough.Player.Game, playthrough.Checkpoints);
            // Has to be in place before Play, or the recorder would hear of no clue.
            playthrough.Player.Clues.Sighted += recorder.Note;
            playthrough.Play();
            Tour.OfEveryState(playthrough, Faults, moment => [album.Photographer(() => moment)]);
        }
        catch (DataException fault)
        {
            Faults.Add(fault);
        }
    }

    public Faults Faults { get; } = new();

    /// <param name="rooms">If there are any, only their screens are drawn, at full size.</param>
    /// <returns>A line about each file.</returns>
    public IEnumerable<string> Save(string folder, IReadOnlyList<string> rooms)
    {
        if (rooms.FirstOrDefault(room => !game.Scene.Rooms.ContainsKey(room)) is { } unknown) throw game.Stage.Definition.Scene.Error($"there is no room '{unknown}'");
        // Comes before the clean-up, which searches the locks folder and would throw if it did not
        // exist.
        Directory.CreateDirectory(Path.Combine(folder, rooms.Count > 0 ? "" : "locks"));
        foreach (var stale in OwnFiles.Take(rooms.Count > 0 ? 2 : OwnFiles.Length).SelectMany(pattern => Directory.GetFiles(folder, pattern))) File.Delete(stale);

        var pages = rooms.Count > 0 ? [.. Numbered("screens", rooms.SelectMany(Screens).Select(screen => screen.Cell), 2), .. TargetPages(rooms, 2)] : AllPages(folder);
        Parallel.ForEach(pages, page => page.Page.Save(Path.Combine(folder, page.File)));
        return pages.Select(page => Path.Combine(folder, page.File) + (page.File.Contains('-') ? $"  {FirstWord(page.Page.Cells[0])} ... {FirstWord(LastNamed(page))}" : ""));

        static string FirstWord(Cell cell) => cell.Label.Split(' ')[0];
        // An animation's title is on the first cell of its strip, so the last title is six cells
        // from the end.
        static Cell LastNamed((string File, Sheet Page) page) => page.Page.Cells[page.File.StartsWith("animations", StringComparison.Ordinal) ? ^StripLength : ^1];
    }

    /// <summary>
    /// The size shrinks as columns grow: 2 columns give 720 (738 capped), 3 give 492 and 6 give
    /// 246.
    /// </summary>
    private static IEnumerable<(string File, Sheet Page)> Numbered(string name, IEnumerable<Cell> cells, int columns) =>
        Sheet.Pages(cells, columns, columns, Math.Min(720, 1476 / columns)).Select((page, index) => ($"{name}-{index + 1:00}.png", page));

    private List<(string File, Sheet Page)> AllPages(string folder)
    {
        var locks = new LockPages(game, recorder);
        List<Cell> cover = [title.Plain("the title screen")];
        Faults.Guard(() => null, () => cover.Add(Cell.Of("the icon", game.Stage.Icon())));
        // Leaves out only a room with no left or right neighbour, a way down and an '@' in its
        // picture's name.
        var mainViews = game.Scene.Rooms.Values.Where(room => room.LeftRoom is not null || room.RightRoom is not null || room.DownRoom is null || !ViewOf(room).Text.Contains('@'));
        // Comparing states draws their thumbnails, which is spread over threads; AsOrdered keeps
        // the rooms in sequence.
        var screens = game.Scene.Rooms.Keys.AsParallel().AsOrdered().SelectMany(Screens).ToList().ToLookup(screen => screen.IsMajor, screen => screen.Cell);
        List<(string File, Sheet Page)> pages =
        [
            .. Numbered("screens", screens[true], 3),
            .. Numbered("changes", screens[false], 6),
            .. TargetPages(game.Scene.Rooms.Keys, 4),
            ("overview.png", Sheet.Grid([.. mainViews.Select(room => Screens(room.Object.Name).First().Cell)])),
            ("title.png", new Sheet(cover, 2, 760)),
            ("items.png", new Sheet([.. game.Stage.Ids.Items.Select(item => locks.ItemCell(item.Key, item.Value))], 6, 245)),
            .. Numbered("animations", recorder.Films.SelectMany(film => film.Strip(StripLength)), StripLength),
            .. locks.Pages(),
        ];
        // Waits until the list above has run Pages to its end, which fills the answers.
        File.WriteAllLines(Path.Combine(folder, "answers.txt"), locks.Answers);
        return pages;
    }

    private IEnumerable<(string File, Sheet Page)> TargetPages(IEnumerable<string> rooms, int columns) => Numbered(
        "targets",
        rooms.SelectMany(room => album.StatesOf(room, shot => shot.Offer)).Where(state => state.Shot.Targets.Count > 0).Select(state => state.Shot.Outlined(Label(state))),
        columns);

    private IEnumerable<(Cell Cell, bool IsMajor)> Screens(string room)
    {
        var major = new List<Snapshot>();
        foreach (var state in album.StatesOf(room, shot => shot.Fingerprint))
        {
            // Compared with every earlier large state, not just the last. If a thumbnail has 14400
            // pixels and the offer is the same, 1439 changed pixels make a small state and 1440 a
            // large one.
            var isMajor = !major.Exists(shot => shot.Offer == state.Shot.Offer && shot.DifferenceFrom(state.Shot) < LargeChange);
            if (isMajor) major.Add(state.Shot);
            yield return (state.Shot.Plain(Label(state)), isMajor);
        }
        // The first state is always large, so none means the room was never photographed. This
        // also gives the overview a cell for each room.
        if (major.Count == 0) yield return (Cell.Of($"{room} (not reached: its plain view)", game.Stage.Bundle.Pictures.Get(ViewOf(game.Scene.Rooms[room]))!), true);
    }

    private static PictureName ViewOf(Room room) => room.Object.Get<ScenePicture>()!.Name;

    /// <summary>
    /// The screen's name must stay the first word, as Save takes it for the line about each file.
    /// </summary>
    private string Label((int Moment, Snapshot Shot) state) =>
        $"{state.Shot.Screen}  {(checkpoints.ElementAtOrDefault(state.Moment)?.Step is { } step ? $"from {step}" : "at first")}";
}
