namespace StageTool;

/// <summary>Does a walkthrough's moves. What it has learnt of doors and clues outlasts a restart of the app.</summary>
public sealed class Player
{
    private readonly Watcher[] watchers;

    /// <param name="open">Brings up the stage's title screen, with these watchers on it.</param>
    public Player(Func<Watcher[], Session> open, IReadOnlyDictionary<int, string?> ways, IEnumerable<Clue> seen, params Watcher[] watchers)
    {
        (Ways, Clues) = (new(ways), new ClueWatch(seen));
        this.watchers = [Clues, .. watchers];
        Enter(open(this.watchers));
    }

    public Session Game { get; private set; } = null!;
    public Navigator Navigator { get; private set; } = null!;
    public Solver Solver { get; private set; } = null!;
    public Dictionary<int, string?> Ways { get; }
    public ClueWatch Clues { get; }

    /// <summary>Starts the app again on what it had saved, and continues.</summary>
    public void Restart(MemoryFolder data)
    {
        Enter(Session.Open(Game.Stage, data, watchers));
        Game.Press("ContinueButton");
    }

    /// <summary>Does as much of a move as can be done. Null if that was all of it; else the first thing that stood in the way.</summary>
    /// <param name="maySolve">Asked about each unsolved puzzle before it is touched.</param>
    public string? Do(Move move, Func<Puzzle, bool>? maySolve = null)
    {
        if (Game.IsCleared) return "the stage has already ended";
        if (move.Verb == Move.Verbs.Inspect) return Inspect(move);

        var room = Game.Scene.Rooms[move.Screen];
        if (move.Verb == Move.Verbs.Solve) return Solve(room, maySolve);
        if (move.Verb == Move.Verbs.Look) return Look(room);

        string? obstacle = null;
        foreach (var (name, item) in move.Taps)
        {
            if (Game.IsCleared) break;
            var problem = item != ItemTypes.None && !Solver.Fetch(item) ? Lacks(item) : GoTo(room) ?? Tap(name, item);
            obstacle ??= problem;
        }
        return obstacle;
    }

    /// <summary>Goes to a room and, if something moves there, watches one round of it.</summary>
    public string? Look(Room room)
    {
        if (GoTo(room) is { } obstacle) return obstacle;
        if (Game.App.SecondsUntilWork is null) return null;
        static float Length(AnimeParam animation) => animation.SpriteNames.Select((_, frame) => animation.DurationOf(frame)).Sum();
        Game.Wait(SceneIndex.FieldsOf<AnimeParam>(room.Object).Select(field => Length(field.Value)).DefaultIfEmpty().Max());
        return null;
    }

    public IEnumerable<Clue> Unseen(Puzzle puzzle) => ClueWatch.CluesOf(puzzle, Game).Where(clue => !Clues.Seen.Contains(clue));

    /// <summary>Goes to see a clue, as one would who knew its screen. Null if that worked; else why not.</summary>
    public string? Seek(Clue clue)
    {
        bool IsSeen() => Clues.Seen.Contains(clue);
        if (Game.Scene.Rooms.TryGetValue(clue.Screen, out var room))
        {
            if (Look(room) is { } obstacle) return obstacle;
            Navigator.Uncover(IsSeen);
        }
        else
        {
            var item = Game.Stage.Ids.Items[clue.Screen];
            if (!Solver.Fetch(item)) return Lacks(item);
            Game.Inspect(item);
        }
        return IsSeen() ? null : clue.IsAnimation ? "it does not play" : ClueWatch.Illegibility(clue, Game);
    }

    private void Enter(Session game)
    {
        (Game, Navigator) = (game, new Navigator(game, Ways));
        Solver = new Solver(game, Navigator);
    }

    private string? GoTo(Room room)
    {
        if (Navigator.GoTo(room)) return null;
        var obstacles = Navigator.Obstacles.TakeLast(4).DefaultIfEmpty("no arrow, known door or zoom whose condition holds leads there");
        return $"there is no way from {Game.Room.Object.Name} to {room.Object.Name} ({string.Join("; ", obstacles)})";
    }

    private string? Tap(string name, ItemTypes item)
    {
        var named = Game.Targets.Where(target => target.Name == name).ToList();
        Target? Tappable() => named.Find(target => Game.CanTap(target.Object));
        var inRoom = !Game.IsInspecting;
        if (inRoom) Navigator.Uncover(() => Tappable() is not null);
        if (Tappable() is not { } target) return $"'{name}' cannot be tapped: {string.Join("; ", named.Select(Game.Obstacle).Distinct())}";

        if (item != ItemTypes.None) Game.Select(item);
        if (inRoom && item == ItemTypes.None) Navigator.Tap(target);
        else Game.Tap(target.Object);
        return null;
    }

    private string? Inspect(Move move)
    {
        var item = Game.Stage.Ids.Items[move.Screen];
        if (!Solver.Fetch(item)) return Lacks(item);
        Game.Inspect(item);

        string? obstacle = null;
        foreach (var (name, partner) in move.Taps)
        {
            var problem = !Game.IsInspecting ? "the close-up has closed" : partner != ItemTypes.None && !Game.Holds(partner) ? Lacks(partner) : Tap(name, partner);
            obstacle ??= problem;
        }
        return obstacle;
    }

    private string? Solve(Room room, Func<Puzzle, bool>? maySolve)
    {
        var puzzles = Game.Scene.PuzzlesIn(room).ToList();
        var unsolved = puzzles.Find(puzzle => !Game.Data.IsClearFlag(puzzle.Flag));
        if (unsolved is not null && maySolve?.Invoke(unsolved) == false) return "its clues have not been seen";
        if ((unsolved ?? puzzles.Find(puzzle => puzzle.CanBeSolvedAgain)) is not { } chosen) return "it is already solved, and has no 'again: true'";
        return GoTo(room) ?? Solver.Solve(chosen);
    }

    private string Lacks(ItemTypes item) => $"the bar does not hold {Game.Stage.Ids.NameOf(item)}";
}
