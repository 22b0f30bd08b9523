namespace StageTool;

/// <summary>Keeps track of the clues that the player has seen.</summary>
public sealed class ClueWatch(IEnumerable<Clue> known) : Watcher
{
    /// <summary>The longer side of the smallest thing that can be read.</summary>
    private const float LegibleSide = 48;

    private readonly List<Showing> showings = [];
    private ILookup<string, Clue> stills = null!;
    private Session? watched;

    public event Action<Clue>? Sighted;

    public HashSet<Clue> Seen { get; } = [.. known];

    /// <summary>Why each clue could not be read, the last time that its screen showed without it.</summary>
    public Dictionary<Clue, string> Misses { get; } = [];

    /// <summary>The animation that a clue names, if there is one.</summary>
    public static AnimeParam? AnimationOf(Clue clue, Session game) => SceneIndex
        .FieldsOf<AnimeParam>(game.Scene.Rooms.GetValueOrDefault(clue.Screen)?.Object ?? game.CloseUp.Object)
        .FirstOrDefault(field => field.Path.Equals(clue.Subject, StringComparison.OrdinalIgnoreCase) && field.Value.Exists()).Value;

    /// <summary>The clues of every screen of a puzzle.</summary>
    public static IEnumerable<Clue> CluesOf(Puzzle puzzle, Session game) =>
        game.Scene.Puzzles.Where(other => other.Flag == puzzle.Flag).SelectMany(other => other.Clues).Distinct();

    /// <summary>Why the screen does not show a thing well enough to be read; null if it does.</summary>
    public static string? Illegibility(Clue clue, Session game)
    {
        var images = game.Screen.Tree(shownOnly: true).Select(item => item.Get<Image>());
        if (images.LastOrDefault(image => image is { Enabled: true } && image.BoundsOf(clue.Subject) is not null) is not { Picture: { } picture } shown)
        {
            return $"it is not drawn in '{game.Screen.Get<Image>()!.Picture!.Name}'";
        }
        var box = shown.BoundsOf(clue.Subject)!.Value;
        return Math.Max(box.Width, box.Height) < LegibleSide ? $"it is drawn only {box.Width:0} × {box.Height:0}, and needs {LegibleSide} on one side"
            : game.Stage.Visibility.IsCutOff(picture, clue.Subject) ? "it is cut off by the edge of the picture"
            : game.Stage.Visibility.IsHidden(picture, clue.Subject) ? "it is hidden behind something else"
            : ArrowOn(clue, game, shown, box) is { } arrow ? $"{arrow} lies on it"
            : null;
    }

    /// <param name="box">The clue's box in the image's units.</param>
    private static string? ArrowOn(Clue clue, Session game, Image image, SKRect box)
    {
        var (picture, onScreen) = (image.Picture!, game.App.Screen.PixelsOf(image.Object, box));
        var own = picture.BoundsOf(clue.Subject)!.Value;
        var (x, y) = (own.Width / onScreen.Width, own.Height / onScreen.Height);
        return Arrows.Shown(game).FirstOrDefault(arrow =>
        {
            var disc = arrow.Pixels;
            var there = SKRect.Create(own.Left + (disc.Left - onScreen.Left) * x, own.Top + (disc.Top - onScreen.Top) * y, disc.Width * x, disc.Height * y);
            return game.Stage.Visibility.ShareOf(picture, clue.Subject, there) > Arrows.Share;
        }).Name;
    }

    public override void Asked(Session game, PictureName name)
    {
        Follow(game);
        foreach (var showing in showings)
        {
            if (showing.Room is null ? !game.IsInspecting : showing.Room != game.Rooms.CurrentRoom) continue;
            showing.Next = name == showing.Frames[showing.Next] ? showing.Next + 1 : name == showing.Frames[0] ? 1 : showing.Next;
            if (showing.Next < showing.Frames.Length) continue;
            showing.Next = 0;
            See(showing.Clue);
        }
    }

    public override void Settled(Session game)
    {
        Follow(game);
        if (!game.IsPlaying) return;
        foreach (var clue in stills[game.ScreenName])
        {
            if (Sighted is null && Seen.Contains(clue)) continue;
            if (Illegibility(clue, game) is { } reason) Misses[clue] = reason;
            else See(clue);
        }
    }

    private void See(Clue clue)
    {
        Seen.Add(clue);
        Sighted?.Invoke(clue);
    }

    private void Follow(Session game)
    {
        if (watched == game) return;
        watched = game;
        var clues = game.Scene.Puzzles.SelectMany(puzzle => puzzle.Clues).Distinct().ToList();
        stills = clues.Where(clue => !clue.IsAnimation).ToLookup(clue => clue.Screen);
        showings.Clear();
        foreach (var clue in clues.Where(clue => clue.IsAnimation))
        {
            if (AnimationOf(clue, game) is { } animation) showings.Add(new Showing(clue, game.Scene.Rooms.GetValueOrDefault(clue.Screen), animation.SpriteNames));
        }
    }

    /// <summary>An animation counts as seen once all its frames were shown in order, whichever code showed them.</summary>
    private sealed record Showing(Clue Clue, Room? Room, PictureName[] Frames)
    {
        public int Next { get; set; }
    }
}
