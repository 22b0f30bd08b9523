namespace Engine.Pictures;

/// <summary>An outline with its fill and stroke.</summary>
internal sealed class Shape(SKPath path, Style style)
{
    public SKPath Path => path;
    public Style Style => style;
    public SKRect Box { get; } = path.TightBounds;
    public Brush? Fill { get; } = style.Fill?.Faded(style.FillOpacity);
    public Brush? Stroke { get; } = style.Width > 0 ? style.Stroke?.Faded(style.StrokeOpacity) : null;

    /// <summary>How far the stroke reaches beyond the outline.</summary>
    public float Rim => Stroke is null ? 0 : style.Width / 2;

    /// <summary>A box that is sure to hold all the paint, mitres and square caps too.</summary>
    public SKRect Extent(Matrix3x2 matrix)
    {
        var reach = Rim * (style.Join == SKStrokeJoin.Miter ? 4 : style.Cap == SKStrokeCap.Square ? 1.5f : 1);
        return Boxes.Map(SKRect.Inflate(Box, reach, reach), matrix);
    }

    /// <summary>The tight box of the shape.</summary>
    public SKRect Bounds(Matrix3x2 matrix)
    {
        if (matrix is { M12: 0, M21: 0 }) return Boxes.Map(SKRect.Inflate(Box, Rim, Rim), matrix);

        // The box of a turned box is too large: by two fifths, for a circle.
        using var turned = Outlines.Transform(path, matrix);
        var rim = Rim * MathF.Sqrt(Math.Abs(matrix.GetDeterminant()));
        return SKRect.Inflate(turned.TightBounds, rim, rim);
    }
}
