using System.Runtime.InteropServices;

namespace StageTool;

/// <summary>Paints small squares whose pixels are only compared.</summary>
internal static class Pixels
{
    /// <summary>Alpha is the top byte of each.</summary>
    public static uint[] Of(int side, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(side, side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
    }
}
