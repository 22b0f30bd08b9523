namespace StageTool;

/// <summary>
/// Finds the way between rooms. Whether a zoom or door works shows only on the spot, so it plans hopefully,
/// and plans again whenever it finds a way shut.
/// </summary>
/// <param name="ways">The targets that are doors or lids, by id, each with the room it last led to, if any.</param>
public sealed class Navigator(Session game, Dictionary<int, string?> ways)
{
    private readonly Dictionary<Exit, string> shut = [];
    private readonly Dictionary<Room, Room[]> destinations = [];
    private string progress = "";

    /// <summary>Whether any tap may add to the ways. Only the walkthrough's do, or a detour could do another step's work.</summary>
    public bool IsLearning { get; set; }

    /// <summary>What barred each way that was tried since the progress last changed.</summary>
    public IEnumerable<string> Obstacles => shut.Values;

    /// <summary>The targets that the scene or the walkthrough declares to be doors or lids.</summary>
    public static Dictionary<int, string?> WaysOf(SceneIndex scene, IEnumerable<Move> listed)
    {
        var doors = scene.Rooms.Values.SelectMany(room => SceneIndex.FieldsOf<EventButton>(room.Object))
            .Where(field => field.Path is nameof(DoorAfterUseRoom.openButton) or nameof(MoveAfterAnimeRoom.moveButton))
            .Select(field => field.Value.Object).ToHashSet();
        bool IsListed(Target target) => listed.Any(move => move.Screen == target.Room?.Object.Name && move.Taps.Any(tap => tap.Target == target.Name));
        return scene.Targets.Where(target => doors.Contains(target.Object) || IsListed(target)).ToDictionary(target => target.Id, _ => (string?)null);
    }

    public bool GoTo(Room room) => GoTo(other => other == room);

    /// <summary>Walks to the nearest room that will do. False if there is no way to any.</summary>
    public bool GoTo(Func<Room, bool> isGoal)
    {
        game.CloseItem();
        for (var plans = 0; plans < 4 * game.Scene.Rooms.Count && !game.IsCleared; plans++)
        {
            if (progress != game.Progress) Forget();
            if (Plan(isGoal) is not { } route) return false;
            if (route.All(Take)) return true;
        }
        return false;
    }

    /// <summary>Leaves the room by an arrow, so that it is shown afresh next time.</summary>
    public void StepOut()
    {
        game.CloseItem();
        Forget();
        if (Exits(game.Room).FirstOrDefault(exit => exit.Exit.Arrow is not null).Exit is { } way) Take(way);
    }

    /// <summary>Taps the room's lids until something is so. False if it never is.</summary>
    public bool Uncover(Func<bool> isDone)
    {
        var room = game.Room;
        return isDone() || (TryWays(target => ways[target.Id] is null, isDone) && game.Room == room);
    }

    /// <summary>Taps a target with empty hands, and remembers it if it proves to be a door or a lid.</summary>
    public bool Tap(Target target)
    {
        if (!game.CanTap(target.Object)) return false;
        game.Select(ItemTypes.None);
        var (room, before) = (game.Room, game.Progress);
        game.Tap(target.Object);
        var mayBeWay = ways.ContainsKey(target.Id) || (IsLearning && target.Destination is null && !target.IsInput);
        if (game.IsCleared || !mayBeWay) return true;
        if (game.Room != room) ways[target.Id] = game.Room.Object.Name;
        else if (game.Progress == before) ways[target.Id] = null;
        return true;
    }

    private void Forget()
    {
        shut.Clear();
        progress = game.Progress;
    }

    private bool TryWays(Func<Target, bool> isWorthTrying, Func<bool> isDone)
    {
        var (room, tried) = (game.Room, new HashSet<Target>());
        while (game.Room == room && !game.IsCleared && !isDone())
        {
            var next = game.Targets.FirstOrDefault(target => ways.ContainsKey(target.Id) && !tried.Contains(target) && isWorthTrying(target) && game.CanTap(target.Object));
            if (next is null) return false;
            tried.Add(next);
            Tap(next);
        }
        return !game.IsCleared && isDone();
    }

    private bool Take(Exit exit)
    {
        var (from, to) = (exit.From.Object.Name, exit.To.Object.Name);
        string? obstacle = null;
        if (exit.Arrow is { } arrow)
        {
            if (!game.Tap(arrow.Object)) obstacle = $"{arrow.Object.Name} cannot be tapped in {from}";
        }
        else if (exit.Zoom is { } zoom)
        {
            if (!game.Tap(zoom.Object) && !(Uncover(() => game.CanTap(zoom.Object)) && game.Tap(zoom.Object))) obstacle = $"the zoom {zoom}: {game.Obstacle(zoom)}";
        }
        else
        {
            bool HasArrived() => game.Room == exit.To;
            if (!TryWays(target => ways[target.Id] == to, HasArrived) && game.Room == exit.From) TryWays(_ => true, HasArrived);
            if (game.Room == exit.From) obstacle = $"no known door in {from} leads to {to}";
        }

        if (game.Room == exit.To) return !game.IsCleared;
        shut[exit] = obstacle ?? $"the way from {from} to {to} ends in {game.Room.Object.Name}";
        return false;
    }

    private List<Exit>? Plan(Func<Room, bool> isGoal)
    {
        var reached = new Dictionary<Room, Exit?>();
        var queue = new PriorityQueue<(Room Room, Exit? By), int>([((game.Room, null), 0)]);
        while (queue.TryDequeue(out var next, out var distance))
        {
            if (!reached.TryAdd(next.Room, next.By)) continue;
            if (isGoal(next.Room))
            {
                var route = new List<Exit>();
                for (var exit = next.By; exit is not null; exit = reached[exit.From]) route.Insert(0, exit);
                return route;
            }
            foreach (var (exit, cost) in Exits(next.Room))
            {
                if (!reached.ContainsKey(exit.To) && !shut.ContainsKey(exit)) queue.Enqueue((exit.To, exit), distance + cost);
            }
        }
        return null;
    }

    private IEnumerable<(Exit Exit, int Cost)> Exits(Room room)
    {
        if (room.DownRoom is { } down) yield return (new Exit(room, down, game.Rooms.downArrowButton), 1);
        if (room.LeftRoom is { } left) yield return (new Exit(room, left, game.Rooms.leftArrowButton), 1);
        if (room.RightRoom is { } right) yield return (new Exit(room, right, game.Rooms.rightArrowButton), 1);
        foreach (var target in game.Scene.TargetsIn(room))
        {
            if (target.Destination is { } near && target.Button.TakesTaps) yield return (new Exit(room, near, Zoom: target), target.Object.IsShown ? 1 : 4);
            if (ways.GetValueOrDefault(target.Id) is { } far) yield return (new Exit(room, game.Scene.Rooms[far]), 4);
        }

        // Any room that a class names may lie behind one of its doors, or be where it sends the player on arrival.
        if (!destinations.TryGetValue(room, out var named)) destinations[room] = named = [.. SceneIndex.FieldsOf<Room>(room.Object).Select(field => field.Value)];
        foreach (var other in named) yield return (new Exit(room, other), 12);
    }

    /// <summary>A way out of a room: an arrow, a zoom, or else a door.</summary>
    private sealed record Exit(Room From, Room To, ArrowButton? Arrow = null, Target? Zoom = null);
}
