namespace StageTool;

/// <summary>Works a puzzle by taps, from whatever state it is in.</summary>
public sealed class Solver(Session game, Navigator navigator)
{
    /// <summary>Null once it is solved; else what stood in the way.</summary>
    public string? Solve(Puzzle puzzle)
    {
        if (puzzle.Plates.Count > 0) return Sort(puzzle);

        var first = puzzle.Dials.Count > 0 ? puzzle.Dials[0].Dial.Object : puzzle.Keys[0].Object;
        if (!navigator.Uncover(() => game.CanTap(first))) return Refusal(first);

        // A lock that is solved a second time has no flag left to set, so it is known by the time its animation takes.
        var (room, wasSolved, start) = (game.Room, game.Data.IsClearFlag(puzzle.Flag), game.App.Time);
        bool IsSolved() => game.IsCleared || game.Room != room || (wasSolved ? game.App.Time > start : game.Data.IsClearFlag(puzzle.Flag));

        foreach (var input in puzzle.Dials.Count > 0 ? DialTaps(puzzle) : KeyTaps(puzzle))
        {
            if (!game.Tap(input)) return Refusal(input);
            if (IsSolved()) return null;
        }
        return "the lock does not take its answer (are its needUsedItems and needClearLogics met, and does a class listen to it?)";
    }

    /// <summary>Takes the item back if it lies on a plate, and says whether the bar holds it.</summary>
    public bool Fetch(ItemTypes item)
    {
        if (!game.Holds(item) && item > 0 && game.Bar.Count() < ItemManager.MAX_ITEM_NUM)
        {
            var plates = game.Scene.Puzzles.Where(puzzle => !game.Data.IsClearFlag(puzzle.Flag)).SelectMany(puzzle => puzzle.Plates);
            if (plates.FirstOrDefault(plate => Lying(plate.Flag) == item) is { Plate: not null } holder) TapPlate(holder.Flag, ItemTypes.None);
        }
        return game.Holds(item);
    }

    private static IEnumerable<SceneObject> DialTaps(Puzzle puzzle)
    {
        foreach (var (dial, answer) in puzzle.Dials)
        {
            for (var turns = 0; turns < puzzle.Faces!.Faces.Count && dial.CurrentIndex != answer; turns++) yield return dial.Object;
        }
        yield return puzzle.Check!;
    }

    // Keys may be left over from before. A failed check clears them; without a check, each extra key shifts the entry by one.
    private static IEnumerable<SceneObject> KeyTaps(Puzzle puzzle) => Enumerable
        .Repeat(puzzle.Keys.Select(key => key.Object).Append(puzzle.Check ?? puzzle.Keys[^1].Object), puzzle.Check is null ? puzzle.Keys.Count + 1 : 2)
        .SelectMany(entry => entry);

    private string? Sort(Puzzle puzzle)
    {
        for (var turns = 0; turns < 4 * puzzle.Plates.Count && !game.Data.IsClearFlag(puzzle.Flag); turns++)
        {
            var wrong = puzzle.Plates.Where(plate => Lying(plate.Flag) != plate.Answer).ToList();
            var empty = wrong.FindAll(plate => Lying(plate.Flag) == 0);
            var isFull = game.Bar.Count() == ItemManager.MAX_ITEM_NUM;
            var obstacle = wrong.Count == 0 ? "every plate has its item, but the flag is not set"
                : empty.Find(plate => game.Holds(plate.Answer)) is { Plate: not null } ready ? TapPlate(ready.Flag, ready.Answer)
                : wrong.Find(plate => Lying(plate.Flag) != 0) is { Plate: not null } taken
                    ? isFull ? "the bar is too full to take a wrong item off its plate" : TapPlate(taken.Flag, ItemTypes.None)
                : $"the bar does not hold {string.Join(", ", empty.Select(plate => game.Stage.Ids.NameOf(plate.Answer)))}";
            if (obstacle is not null) return obstacle;
        }
        return game.Data.IsClearFlag(puzzle.Flag) ? null : "the plates do not keep the items that are laid on them";
    }

    private string? TapPlate(LogicFlags flag, ItemTypes item)
    {
        var views = game.Scene.Puzzles.SelectMany(puzzle => puzzle.Plates)
            .Where(plate => plate.Flag == flag && plate.Plate.Object.Get<Button>() is not null).Select(plate => plate.Plate).ToList();
        if (!navigator.GoTo(room => views.Exists(view => SceneIndex.RoomOf(view) == room))) return $"there is no way to the plate {game.Stage.Ids.NameOf(flag)}";

        var target = views.First(view => SceneIndex.RoomOf(view) == game.Room).Object;
        if (!navigator.Uncover(() => game.CanTap(target))) return Refusal(target);
        game.Select(item);
        game.Tap(target);
        return null;
    }

    private ItemTypes Lying(LogicFlags plate) => (ItemTypes)game.Data.GetFlagStatus(plate);

    private string Refusal(SceneObject input) =>
        $"'{input.Name}' cannot be tapped: {game.Obstacle(game.Scene.Targets.First(target => target.Object == input))}";
}
