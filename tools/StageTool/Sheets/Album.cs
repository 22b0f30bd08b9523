namespace StageTool;

/// <summary>Collects each screen in each of its states.</summary>
public sealed class Album
{
    private readonly Dictionary<string, (int Moment, Snapshot Shot)> states = [];

    /// <param name="moment">The checkpoint that the game has come to, which names and orders the states.</param>
    public Watcher Photographer(Func<int> moment) => new Camera(this, moment);

    /// <summary>The states of a room, earliest first, without those that look like an earlier one.</summary>
    public IReadOnlyList<(int Moment, Snapshot Shot)> StatesOf(string room, Func<Snapshot, object> likeness) =>
        [.. states.Where(state => state.Value.Shot.Screen == room).OrderBy(state => state.Value.Moment).Select(state => state.Value).DistinctBy(state => likeness(state.Shot))];

    private sealed class Camera(Album album, Func<int> moment) : Watcher
    {
        private string? progressAtInput;

        public override void Tapping(Session game, SceneObject target, SKPoint pixel) =>
            progressAtInput = target.Parent?.Parent?.Get<Puzzle>() is null ? null : game.Progress;

        public override void Settled(Session game)
        {
            // Each turn of a dial would be a state of its own.
            if (!game.IsPlaying || game.IsCleared || game.IsInspecting || progressAtInput == game.Progress) return;

            var look = string.Join('|', game.Screen.Tree(shownOnly: true).Select(item => item.Name + item.Get<Image>()?.Picture?.Look)
                .Concat(game.Targets.Where(target => target.IsLive).Select(target => $"{target.Id}")));
            lock (album.states)
            {
                if (!album.states.TryGetValue(look, out var known) || known.Moment > moment()) album.states[look] = (moment(), new Snapshot(game));
            }
        }
    }
}
