namespace Engine.Pictures;

/// <summary>What a shape is filled or stroked with: one colour, or the stops of a gradient.</summary>
internal sealed record Brush(Brush.Stop[] Stops, Gradient? Gradient = null)
{
    public static Brush Plain(Colour colour) => new([new Stop(colour, 1)]);

    /// <summary>A colour that is even as far as <paramref name="core"/> and fades out to the shape's edge.</summary>
    public static Brush Soft(Colour colour, float opacity, float core) =>
        new([new Stop(colour, opacity), new Stop(colour, 0)], new Gradient([core, 1], new SKPoint(.5f, .5f), new SKPoint(.5f, .5f), .5f));

    public Brush Faded(float opacity) => opacity == 1 ? this : this with { Stops = [.. Stops.Select(stop => stop with { Opacity = stop.Opacity * opacity })] };

    internal readonly record struct Stop(Colour Colour, float Opacity);
}
