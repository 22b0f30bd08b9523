namespace StageTool;

/// <summary>Films the walkthrough's animations, and keeps each lock and its clues as the player saw them.</summary>
public sealed class Recorder : Watcher
{
    private readonly List<Film> films = [];
    private readonly List<Clue> sighted = [];
    private (SceneObject? Screen, string? Progress) visit;
    private Clue[] shownInVisit = [];
    private Film? film;
    private double start;

    public IEnumerable<Film> Films => films.Where(each => each.Frames.Count > 3).DistinctBy(each => (each.Title, each.Frames.Count));

    /// <summary>Each screen of a lock when its inputs could first be tapped.</summary>
    public Dictionary<Puzzle, Snapshot> Locks { get; } = [];

    /// <summary>The last sight of each clue before its lock was solved: its pages, or the frames of its animation.</summary>
    public Dictionary<Clue, IEnumerable<Snapshot>> Clues { get; } = [];

    public void Note(Clue clue) => sighted.Add(clue);

    public override void Tapping(Session game, SceneObject target, SKPoint pixel)
    {
        game.Stride = 0;
        film = game.IsPlaying ? new Film($"{game.ScreenName} {target.Name}", new Snapshot(game)) : null;
        start = game.App.Time;
    }

    public override void Ticked(Session game)
    {
        if (game.IsCleared) return;
        if (film is null) (film, start) = (new Film(game.ScreenName, new Snapshot(game)), game.App.Time);
        else film.Frames.Add((game.App.Time - start, new Snapshot(game)));
        film.HasTweens |= game.App.SecondsUntilWork == 0 && game.App.Time > start;
    }

    public override void Settled(Session game)
    {
        var unsolved = game.Scene.Puzzles.Where(puzzle => !game.Data.IsClearFlag(puzzle.Flag)).ToList();
        var sameVisit = game.IsPlaying && visit == (game.Screen, game.Progress);
        foreach (var clue in sighted.Distinct().Where(clue => unsolved.Exists(puzzle => puzzle.Clues.Contains(clue))))
        {
            // A lock's own screen gives its answer away while it is being worked.
            if (!clue.IsAnimation && Clues.ContainsKey(clue) && game.Scene.PuzzlesIn(game.Room).Any(puzzle => puzzle.Clues.Contains(clue))) continue;

            // A clue may have pages, which the player turns without leaving.
            var earlier = sameVisit && shownInVisit.Contains(clue) ? Clues[clue] : [];
            Clues[clue] = clue.IsAnimation && film is not null ? film.Beats() : earlier.Append(new Snapshot(game)).DistinctBy(shot => shot.Fingerprint);
        }
        (visit, shownInVisit) = (game.IsPlaying ? (game.Screen, game.Progress) : default, [.. sighted]);
        foreach (var puzzle in unsolved.Where(puzzle => !Locks.ContainsKey(puzzle)))
        {
            if (game.Targets.Any(target => target.IsLive && puzzle.Object.Tree().Contains(target.Object))) Locks[puzzle] = new Snapshot(game);
        }
        if (film is not null) films.Add(film);
        film = null;
        sighted.Clear();
    }
}
