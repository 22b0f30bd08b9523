namespace StageTool;

/// <summary>The frames from one tap until the game waits again.</summary>
public sealed class Film(string title, Snapshot before)
{
    public string Title => title;
    public List<(double Time, Snapshot Shot)> Frames { get; } = [(0, before)];

    /// <summary>Whether something besides the room's picture moved, so that the ends of beats do not tell all.</summary>
    public bool HasTweens { get; set; }

    /// <summary>The first frame, the last, and others evenly between: ends of beats if there are enough of those.</summary>
    public IEnumerable<Cell> Strip(int count)
    {
        var inner = Frames[1..^1];
        var ends = inner.FindAll(frame => !frame.Shot.IsInBetween);
        var choices = ends.Count >= count - 2 && !HasTweens ? ends : inner;
        var picks = Enumerable.Range(0, count - 2).Select(index => choices[(int)((index + .5) * choices.Count / (count - 2))]);
        return [Frames[0].Shot.Plain(title), .. picks.Select(frame => frame.Shot.Plain($"{frame.Time:0.0} s")), Frames[^1].Shot.Plain($"after {Frames[^1].Time:0.0} s")];
    }

    /// <summary>All that it takes to follow the animation: the end of each beat that changes anything.</summary>
    public IEnumerable<Snapshot> Beats()
    {
        var stills = HasTweens ? Frames.DistinctBy(frame => (int)(frame.Time / .4)) : Frames.Where(frame => !frame.Shot.IsInBetween);
        var shots = stills.Select(frame => frame.Shot).ToList();
        return shots.Where((shot, index) => index == 0 || shot.Fingerprint != shots[index - 1].Fingerprint);
    }
}
