namespace Engine.Pictures;

/// <summary>Works out which square of a set a camera shows.</summary>
internal static class Cameras
{
    private const float UsualFill = .72f;

    // The subject sits a little above the middle, clear of the arrow at the foot of the picture.
    private const float Lift = .03f;

    /// <summary>Checks a camera's name now, and leaves the measuring until the picture is needed.</summary>
    public static Lazy<SKRect> Read(Set set, string? camera, Place place)
    {
        if (set.IsLone)
        {
            return camera is null ? new(() => set.Things[set.Name].FitBox) : throw place.Error($"'{set.Name}' is drawn alone, and only sets have cameras");
        }
        if (camera is null) return new(Set.Square);
        if (set.Cameras.TryGetValue(camera, out var square)) return new(Inside(square.MidX, square.MidY, Math.Min(square.Width, Set.Side)));

        var pieces = camera.Split('/', 2);
        var fill = pieces.Length == 1 ? UsualFill : Words.Number(pieces[1]) ?? 0;
        if (fill is <= 0 or > 10) throw place.Error($"in '@{camera}', expected how much of the picture to fill after the '/', such as 0.5");
        if (!set.Things.ContainsKey(Paths.ThingOf(pieces[0])))
        {
            throw place.Error($"'{set.Name}' has no camera or thing '{pieces[0]}' (cameras: {Words.List(set.Cameras.Keys)}; things: {Words.List(set.Things.Keys)})");
        }
        var path = new Paths(set.Things).Find(pieces[0], place).Path;
        return new(() => View.Measure(set, [], path).TryGetValue(path, out var box) ? Around(box, fill) : Set.Square);
    }

    private static SKRect Around(SKRect box, float fill)
    {
        var side = Math.Clamp(Math.Max(box.Width, box.Height) / fill, 1, Set.Side);
        var lift = Math.Clamp((side - box.Height) / 2, 0, side * Lift);
        return Inside(box.MidX, box.MidY + lift, side);
    }

    // Nothing is drawn beyond a backdrop's edge.
    private static SKRect Inside(float x, float y, float side) =>
        SKRect.Create(Math.Clamp(x - side / 2, 0, Set.Side - side), Math.Clamp(y - side / 2, 0, Set.Side - side), side, side);
}
