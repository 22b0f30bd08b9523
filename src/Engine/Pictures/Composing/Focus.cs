namespace Engine.Pictures;

/// <summary>Paths that a layout singles out: to draw nothing else, or to measure them even where they are hidden.</summary>
internal sealed class Focus
{
    public static readonly Focus None = new();

    /// <summary>If there are any, nothing else is drawn.</summary>
    public HashSet<string> Only { get; private init; } = [];

    /// <summary>What is shown whatever its <c>when</c> says.</summary>
    public HashSet<string> Revealed { get; private init; } = [];

    /// <summary>Whether that also holds against <c>gone</c>, transparency and clipping.</summary>
    public bool Forced { get; private init; }

    public static Focus OnlyOn(Set set, IReadOnlyList<string> paths) => new() { Only = [.. paths], Revealed = [.. paths.SelectMany(set.WayTo)] };

    public static Focus Measuring(Set set, string path) => new() { Revealed = [.. set.WayTo(path)], Forced = true };
}
