/*
 * Turns points into a table of running lengths, so that equal shares of time cover nearly equal
 * distances. The constructor cuts each stretch into pieces and adds up the straight gaps between
 * them; At searches that table, and AtPiece evaluates the curve.
 */
namespace Engine;

/// <summary>A smooth curve through points, walked at an even pace.</summary>
internal sealed class CatmullRomPath
{
    private readonly Vector2[] points;
    private readonly int resolution;
    private readonly float[] distances;

    public CatmullRomPath(Vector2[] points, int resolution)
    {
        (this.points, this.resolution) = (points, Math.Max(1, resolution));
        distances = new float[(points.Length - 1) * this.resolution + 1];
        for (var i = 1; i < distances.Length; i++) distances[i] = distances[i - 1] + Vector2.Distance(AtPiece(i - 1), AtPiece(i));
    }

    /// <summary>The point at a share of the curve's length.</summary>
    public Vector2 At(float part)
    {
        var distance = part * distances[^1];
        // The strict comparison keeps the divisor below above zero. A part of 1, or a curve of no
        // length, finds nothing and ends at the last point.
        var next = Array.FindIndex(distances, reached => reached > distance);
        if (next < 0) return points[^1];
        return AtPiece(next - 1 + (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    private Vector2 AtPiece(float piece)
    {
        // At resolution 10, piece 25 is stretch 2 with t 0.5, between points 2 and 3.
        var stretch = (int)(piece / resolution);
        var t = piece / resolution - stretch;
        var (a, b, c, d) = (Point(stretch - 1), Point(stretch), Point(stretch + 1), Point(stretch + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
