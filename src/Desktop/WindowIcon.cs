/*
 * Paints the icon in layers from back to front: tile, frame, light, door, knob and step. One paint
 * serves every shape, so In must be called just before the shape that uses its colour.
 */
namespace Desktop;

/// <summary>The window's icon: an arched door, ajar, with light behind it.</summary>
internal static class WindowIcon
{
    public const int Side = 128;

    public static void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.DrawRoundRect(4, 4, 120, 120, 28, 28, In("teal"));
        Arch(26, 16, 76, "cream");
        Arch(34, 24, 60, "yellow");
        canvas.Save();
        // Narrows the door about its left edge at 34: its right edge moves from 94 to 80.8, baring
        // a strip of yellow.
        canvas.Scale(.78f, 1, 34, 0);
        Arch(34, 24, 60, "crimson");
        canvas.Restore();
        canvas.DrawCircle(70, 74, 5, In("gold"));
        canvas.DrawRoundRect(20, 104, 88, 9, 4, 4, In("cocoa"));

        void Arch(float left, float top, float width, string colour)
        {
            canvas.DrawOval(SKRect.Create(left, top, width, width), In(colour));
            canvas.DrawRect(new SKRect(left, top + width / 2, left + width, 106), paint);
        }

        SKPaint In(string colour)
        {
            paint.Color = Palette.Named[colour];
            return paint;
        }
    }
}
