/*
 * Paints one path with a paint that is shared between marks, so each call sets again every
 * property it relies on. Equality goes by value, which lets Difference cancel out equal daubs of
 * two layouts.
 */
namespace Engine.Pictures;

/// <summary>The fill or the stroke of one shape, in its final place and colours.</summary>
internal sealed record Daub(SKRect Extent, Shape Shape, bool Stroked, SKColor[] Colours, Matrix3x2 Matrix, float Opacity = 1) : Mark(Extent)
{
    /// <summary>
    /// A record would compare the array by reference, so the colours are compared one by one.
    /// </summary>
    public bool Equals(Daub? other) => other is not null
        && (Shape, Stroked, Matrix, Opacity) == (other.Shape, other.Stroked, other.Matrix, other.Opacity)
        && Colours.AsSpan().SequenceEqual(other.Colours);

    /// <summary>
    /// Colours are left out, which is allowed: equal daubs still hash alike.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Shape, Stroked, Matrix);

    protected override void Paint(SKCanvas canvas, SKRect area, SKPaint paint)
    {
        var style = Shape.Style;
        var rim = Stroked ? Shape.Rim : 0;
        using var shader = (Stroked ? Shape.Stroke : Shape.Fill)!.Gradient?.Shader(Colours, SKRect.Inflate(Shape.Box, rim, rim));
        using var dashes = Stroked && style.Dashes is not null ? SKPathEffect.CreateDash(style.Dashes, style.DashOffset) : null;
        // A shader brings its own colours, so the paint's colour then carries only the opacity.
        paint.Color = Colour.Fade(shader is null ? Colours[0] : SKColors.White, Opacity);
        paint.Shader = shader;
        paint.PathEffect = dashes;
        paint.IsStroke = Stroked;
        if (Stroked) (paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (style.Width, style.Cap, style.Join);

        canvas.Save();
        canvas.Concat(Boxes.ToSkia(Matrix));
        canvas.DrawPath(Shape.Path, paint);
        canvas.Restore();
    }
}
