namespace Engine.Pictures;

/// <summary>Arithmetic on boxes, where null is no box at all.</summary>
internal static class Boxes
{
    public static SKRect? Union(SKRect? a, SKRect? b) => a is { } first && b is { } second ? SKRect.Union(first, second) : a ?? b;

    /// <summary>What is left of a box inside <paramref name="clip"/>; all of it when there is no clip.</summary>
    public static SKRect? Clip(SKRect? box, SKRect? clip)
    {
        if (box is not { } inner || clip is not { } outer) return box;
        return inner.IntersectsWith(outer) ? SKRect.Intersect(inner, outer) : null;
    }

    public static Vector2 Centre(SKRect box) => new(box.MidX, box.MidY);

    public static SKRect Map(SKRect box, Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Centre(box), matrix);
        var half = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * box.Width + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * box.Height) / 2;
        return new SKRect(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
    }

    /// <summary>The matrix that lays one box on another.</summary>
    public static Matrix3x2 Onto(SKRect from, SKRect to) =>
        Matrix3x2.CreateTranslation(-from.Left, -from.Top)
        * Matrix3x2.CreateScale(to.Width / from.Width, to.Height / from.Height)
        * Matrix3x2.CreateTranslation(to.Left, to.Top);

    public static SKRect Lerp(SKRect a, SKRect b, float amount) => a == b ? a : new SKRect(
        float.Lerp(a.Left, b.Left, amount), float.Lerp(a.Top, b.Top, amount),
        float.Lerp(a.Right, b.Right, amount), float.Lerp(a.Bottom, b.Bottom, amount));

    /// <summary>The square that lies part of the way down a tall box, or along a wide one.</summary>
    public static SKRect Along(SKRect box, float amount)
    {
        var side = Math.Min(box.Width, box.Height);
        return SKRect.Create(box.Left + (box.Width - side) * amount, box.Top + (box.Height - side) * amount, side, side);
    }

    public static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
