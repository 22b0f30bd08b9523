namespace Bundler;

/// <summary>One labelled drawing on a sheet, which draws itself into the square it is given.</summary>
public sealed record Cell(string Label, Action<SKCanvas, SKRect> Draw)
{
    /// <summary>A picture, as large as fits. Anything but a whole set gets a margin for its shadow and poses.</summary>
    public static Cell Of(string label, Picture picture) => new(label, (canvas, square) =>
    {
        var margin = picture.Size == new SKSize(720, 720) ? 0 : square.Width * .12f;
        picture.Draw(canvas, SKRect.Inflate(square, -margin, -margin).AspectFit(picture.Size), SKColors.White);
    });
}
