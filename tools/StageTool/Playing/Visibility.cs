using System.Collections.Concurrent;

namespace StageTool;

/// <summary>Finds out whether a thing can really be seen, by painting its picture with it and without.</summary>
public sealed class Visibility(PictureBook book)
{
    private const int Side = 120;
    private const float LeastShare = .3f;

    /// <summary>This much of a picture is easy to see, however large the rest of the thing is.</summary>
    private const float PlainArea = 40f * 40 / (720 * 720) * Side * Side;

    private readonly ConcurrentDictionary<(string Look, string Path), bool> hidden = [];

    public bool IsHidden(Picture picture, string path) => picture.Name.Towards is null && hidden.GetOrAdd((picture.Look, path), _ =>
    {
        uint[] With(string change) => Paint(book.Get($"{picture.Name.Text} {change}", picture.Facts));
        var seen = Paint(picture).Zip(With($"{path}:gone")).Count(pair => pair.First != pair.Second);
        return seen < PlainArea && seen < LeastShare * With($"only={path}").Count(pixel => pixel >> 24 > 200);
    });

    /// <summary>Whether much of a thing that would fit into the picture lies outside it.</summary>
    public bool IsCutOff(Picture picture, string path)
    {
        if (picture.Name.Towards is not null || picture.BoundsOf(path) is not { } box) return false;
        if (SKRect.Inflate(SKRect.Create(picture.Size), -1, -1).Contains(box) || book.PlacesOf(picture.Name.Text, path) is not [_, ..] places) return false;
        var whole = places.Aggregate(SKRect.Union);
        return box.Width < .7f * Math.Min(whole.Width, picture.Size.Width) || box.Height < .7f * Math.Min(whole.Height, picture.Size.Height);
    }

    /// <summary>The share of a box, in the picture's units, in which the thing is drawn.</summary>
    public float ShareOf(Picture picture, string path, SKRect box)
    {
        var area = SKRect.Create(Side, Side).AspectFit(picture.Size);
        var scale = area.Width / picture.Size.Width;
        var cells = SKRect.Intersect(SKMatrix.CreateScaleTranslation(scale, scale, area.Left, area.Top).MapRect(box), area);
        if (cells.IsEmpty) return 0;
        var pixels = Paint(book.Get($"{picture.Name.Text} only={path}", picture.Facts));
        var (left, top, right, bottom) = ((int)cells.Left, (int)cells.Top, (int)Math.Ceiling(cells.Right), (int)Math.Ceiling(cells.Bottom));
        var drawn = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++) drawn += pixels[y * Side + x] >> 24 > 200 ? 1 : 0;
        }
        return drawn / (box.Width * box.Height * scale * scale);
    }

    /// <summary>A picture painted small, for comparing.</summary>
    internal static uint[] Paint(Picture? picture) =>
        Pixels.Of(Side, canvas => picture?.Draw(canvas, SKRect.Create(Side, Side).AspectFit(picture.Size), SKColors.White));
}
