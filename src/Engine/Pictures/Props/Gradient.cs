namespace Engine.Pictures;

/// <summary>The course of a gradient, without its colours. With a radius it spreads from a focus to a circle about its end.</summary>
internal sealed record Gradient(float[] Offsets, SKPoint Start, SKPoint End, float? Radius = null)
{
    /// <summary>Whether its points are fractions of the shape's box.</summary>
    public bool Relative { get; init; } = true;

    public Matrix3x2 Transform { get; init; } = Matrix3x2.Identity;

    public SKShader? Shader(SKColor[] colours, SKRect box)
    {
        const SKShaderTileMode clamp = SKShaderTileMode.Clamp;
        var matrix = Boxes.ToSkia(Relative ? Transform * Boxes.Onto(SKRect.Create(1, 1), box) : Transform);
        return Radius switch
        {
            null => SKShader.CreateLinearGradient(Start, End, colours, Offsets, clamp, matrix),
            { } radius when Start == End => SKShader.CreateRadialGradient(End, radius, colours, Offsets, clamp, matrix),
            { } radius => SKShader.CreateTwoPointConicalGradient(Start, 0, End, radius, colours, Offsets, clamp, matrix),
        };
    }
}
