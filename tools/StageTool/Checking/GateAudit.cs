using System.Collections.Concurrent;

namespace StageTool;

/// <summary>
/// Finds locks that refuse even their right answer until something else is done, whose clue can be read before that,
/// and that look just the same once they are ready. A player who reads such a clue, tries it and is refused takes the
/// reading for wrong; the lock must show that it is not ready yet.
/// </summary>
internal sealed class GateAudit
{
    // Each player's game has puzzles of its own, so they go by the place that describes them.
    private readonly ConcurrentDictionary<Place, (string Fault, Clue Clue)> early = [];
    private readonly ConcurrentDictionary<(Place Puzzle, bool IsReady), ConcurrentDictionary<int, bool>> looks = [];

    /// <summary>A watcher for one player. It must not be shared, for it follows that player's clues.</summary>
    public Watcher Eye() => new Watch(this);

    public void Report(Faults faults)
    {
        foreach (var (place, (fault, clue)) in early.OrderBy(entry => entry.Key.Line))
        {
            var before = looks.GetValueOrDefault((place, false))?.Keys ?? [];
            if (!before.Intersect(looks.GetValueOrDefault((place, true))?.Keys ?? []).Any()) continue;
            faults.Add(place.Error($"{fault}, and its clue '{clue.Subject}' on {clue.Screen} can already be read: draw it as not ready yet"));
        }
    }

    private static string Fault(Puzzle puzzle, Session game)
    {
        var needs = puzzle.Needs.Items.Select(item => $"{game.Stage.Ids.NameOf(item)} is used").Concat(puzzle.Needs.Flags.Select(flag => $"{game.Stage.Ids.NameOf(flag)} is clear"));
        return $"the lock in {SceneIndex.RoomOf(puzzle).Object.Name} refuses its answer until {string.Join(" and ", needs)}, but looks the same before then";
    }

    private static int Fingerprint(Picture picture)
    {
        var hash = new HashCode();
        foreach (var pixel in Visibility.Paint(picture)) hash.Add(pixel);
        return hash.ToHashCode();
    }

    private sealed class Watch : Watcher
    {
        private readonly GateAudit audit;
        private readonly ClueWatch clues = new([]);
        private Session? game;

        public Watch(GateAudit audit)
        {
            this.audit = audit;
            clues.Sighted += clue =>
            {
                foreach (var puzzle in game!.Scene.Puzzles.Where(puzzle => IsWaiting(puzzle) && !puzzle.IsReady && ClueWatch.CluesOf(puzzle, game).Contains(clue)))
                {
                    audit.early.TryAdd(puzzle.Object.Source, (Fault(puzzle, game), clue));
                }
            };
        }

        public override void Asked(Session game, PictureName name)
        {
            this.game = game;
            clues.Asked(game, name);
        }

        public override void Settled(Session game)
        {
            this.game = game;
            clues.Settled(game);
            if (!game.IsPlaying || game.IsInspecting || game.IsCleared || game.Room.Object.Get<Image>()?.Picture is not { } picture) return;
            foreach (var puzzle in game.Scene.PuzzlesIn(game.Room).Where(IsWaiting))
            {
                audit.looks.GetOrAdd((puzzle.Object.Source, puzzle.IsReady), _ => []).TryAdd(Fingerprint(picture), true);
            }
        }

        private bool IsWaiting(Puzzle puzzle) => puzzle.IsGated && !game!.Data.IsClearFlag(puzzle.Flag);
    }
}
