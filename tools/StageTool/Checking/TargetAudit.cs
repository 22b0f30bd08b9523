using System.Collections.Concurrent;

namespace StageTool;

/// <summary>Measures each target in each state it is met in: its size, what covers it, and whether its thing can be seen.</summary>
internal sealed class TargetAudit : Watcher
{
    private const float LeastSide = 56;
    private const float LeastDrawn = 24;
    private const int Samples = 7;

    /// <summary>An arrow may take this share of a target's taps.</summary>
    private const float ArrowShare = .15f;

    private readonly ConcurrentDictionary<string, Reach[]> layouts = [];
    private readonly ConcurrentDictionary<(int Id, string Look), (Target Target, Picture Picture)> looks = [];

    public override void Settled(Session game)
    {
        if (!game.IsPlaying || game.IsCleared) return;
        var live = game.Targets.Where(target => target.IsLive).ToList();
        var layout = string.Join(' ', live.Select(target => (target.Id, target.Button.Area)));
        foreach (var (target, reach) in live.Zip(layouts.GetOrAdd(layout, _ => [.. live.Select(target => Measure(target, game))])))
        {
            if (reach.Free > 0 && target.Button is PictureTarget { Image.Picture: { Name.Towards: null } picture }) looks.TryAdd((target.Id, picture.Look), (target, picture));
        }
    }

    /// <param name="everyState">False to paint each target in only two of its states, which is much quicker.</param>
    public void Report(Stage stage, Faults faults, bool everyState)
    {
        foreach (var reaches in layouts.Values.SelectMany(layout => layout).GroupBy(reach => reach.Target.Id))
        {
            // One target may lie on another on purpose for a while, as a talk does on a gift.
            var best = reaches.MaxBy(reach => reach.Free)!;
            var problem = reaches.Where(reach => reach.Free > 0).Select(SizeProblem).Order().LastOrDefault()
                ?? (best.Free < .5f && best.Free * best.Box.Width * best.Box.Height < LeastSide * LeastSide ? $"is mostly covered by '{best.Cover}'" : null)
                ?? reaches.Where(reach => reach.Arrow is not null).Select(reach => $"lies partly under {reach.Arrow!.Value.Name}, which takes {reach.Arrow.Value.Share:P0} of its taps").FirstOrDefault();
            if (problem is not null) faults.Add(best.Target.Object.Source.Error($"the target {best.Target} {problem}"));
        }

        Parallel.ForEach(looks.OrderBy(look => look.Key.Look, StringComparer.Ordinal).GroupBy(look => look.Key.Id, look => look.Value), states =>
        {
            foreach (var (target, picture) in everyState ? states : states.Take(1).Append(states.Last()))
            {
                if (!((PictureTarget)target.Button).Paths.Where(path => picture.BoundsOf(path) is not null).All(path => stage.Visibility.IsHidden(picture, path))) continue;
                var facts = stage.Bundle.Pictures.Facts.Select(entry => entry.Fact).Distinct().Where(fact => picture.Facts?.Holds(fact) == true);
                faults.Add(target.Object.Source.Error($"the target {target} takes taps while its thing is hidden behind something else"),
                    $"./stage draw {stage.Key} OUT.png \"{picture.Name}\" --facts \"{string.Join(',', facts)}\"");
                return;
            }
        });
    }

    private static string? SizeProblem(Reach reach) =>
        Math.Min(reach.Box.Width, reach.Box.Height) < LeastSide - .5f ? $"has only {reach.Box.Width:0} × {reach.Box.Height:0} on screen, and needs {LeastSide} × {LeastSide}"
        : reach.Drawn is { } drawn && Math.Max(drawn.Width, drawn.Height) < LeastDrawn ? $"lies on a thing of only {drawn.Width:0} × {drawn.Height:0}, which needs {LeastDrawn} on one side"
        : null;

    private static Reach Measure(Target target, Session game)
    {
        var screen = game.App.Screen;
        var box = screen.PixelsOf(target.Button)!.Value;
        if (target.Room is { } room) box = SKRect.Intersect(box, screen.PixelsOf(room.Object));
        var hits = Enumerable.Range(0, Samples * Samples)
            .Select(index => game.App.Pointer.TargetAt(new SKPoint(box.Left + box.Width * (index % Samples + .5f) / Samples, box.Top + box.Height * (index / Samples + .5f) / Samples)))
            .ToList();
        var cover = hits.Where(hit => hit != target.Button).GroupBy(hit => hit?.Object).MaxBy(group => group.Count())?.Key;
        var name = game.Targets.FirstOrDefault(other => other.Object == cover)?.Name ?? cover?.Name;
        var free = (float)hits.Count(hit => hit == target.Button) / hits.Count;
        var arrow = hits.GroupBy(hit => Arrows.Name(hit?.Object)).FirstOrDefault(group => group.Key is not null && group.Count() > ArrowShare * hits.Count);
        return new Reach(target, box, (target.Button as PictureTarget)?.Drawn, free, name, arrow is null ? null : (arrow.Key!, (float)arrow.Count() / hits.Count));
    }

    /// <param name="Free">The share of its box in which a tap reaches the target.</param>
    /// <param name="Arrow">An arrow that takes the taps on much of the target, and its share.</param>
    private sealed record Reach(Target Target, SKRect Box, SKRect? Drawn, float Free, string? Cover, (string Name, float Share)? Arrow);
}
