/*
 * Copies the shown part of the scene into a tree of layers when it is made, with the matrix to
 * window pixels, the area to show and the live targets, so that later play does not alter the
 * picture. Plain and Outlined wrap the drawing as cells for a sheet. Draw fits the area into
 * whatever square it is given. The comparisons between frames all read one small thumbnail, which
 * is drawn when first asked for.
 */
namespace StageTool;

/// <summary>A frame of the game that can be drawn later and at any size. Taking one paints nothing.</summary>
public sealed class Snapshot
{
    private readonly Layer root;
    private readonly SKRect area;
    private readonly SKMatrix toPixels;
    /// <summary>
    /// Lazy's default mode lets only one thread draw it, even when several compare the same frame
    /// at once.
    /// </summary>
    private readonly Lazy<uint[]> thumbnail;

    /// <summary>The room's picture with all that lies over it; on the title screen, the whole window.</summary>
    public Snapshot(Session game)
    {
        root = Layer.Of(game.App.Root);
        toPixels = game.App.Screen.Matrix;
        area = game.App.Screen.PixelsOf(game.IsPlaying ? game.Room.Object : game.App.Root);
        Screen = game.IsPlaying ? game.ScreenName : "title";
        Targets = game.IsPlaying ? [.. game.Targets.Where(target => target.IsLive).Select(target => (target, game.App.Screen.PixelsOf(target.Button)!.Value))] : [];
        IsInBetween = game.IsPlaying && game.Screen.Tree(shownOnly: true).Exists(item => item.Get<Image>()?.Picture?.Name.Towards is not null);
        thumbnail = new(() => Pixels.Of(120, canvas => Draw(canvas, SKRect.Create(120, 120))));
    }

    public string Screen { get; }
    public IReadOnlyList<(Target Target, SKRect Box)> Targets { get; }

    /// <summary>Whether an animation is on its way from one beat's end to the next.</summary>
    public bool IsInBetween { get; }

    /// <summary>Equal for frames that look the same.</summary>
    public int Fingerprint => thumbnail.Value.Aggregate(0, HashCode.Combine);

    /// <summary>Equal for frames in which the same targets take taps.</summary>
    public string Offer => string.Join(' ', Targets.Select(target => target.Target.Id));

    /// <summary>The share of the picture in which two frames differ.</summary>
    public float DifferenceFrom(Snapshot other) => (float)thumbnail.Value.Zip(other.thumbnail.Value).Count(pair => pair.First != pair.Second) / thumbnail.Value.Length;

    public Cell Plain(string label) => new(label, Draw);

    public Cell Outlined(string label) => new(label, (canvas, square) =>
    {
        Draw(canvas, square);
        using var font = new SKFont(Fonts.Bold, 26);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 4 };
        // Draw has restored the canvas by now, so the mapping is entered again; the boxes are in
        // window pixels, as it expects.
        Enter(canvas, square);
        foreach (var (target, box) in Targets)
        {
            (paint.IsStroke, paint.Color) = (true, target.Destination is null ? new SKColor(0xe0, 0x10, 0x70) : new SKColor(0x10, 0x50, 0xff));
            canvas.DrawRect(box, paint);
            if (target.IsInput) continue;

            var width = font.MeasureText(target.Name) + 8;
            // The tag sits above its box but stays inside the area: for a box 10 below the top
            // edge it moves down to the edge and overlaps the box.
            var tag = SKRect.Create(Math.Clamp(box.Left - 2, area.Left, area.Right - width), Math.Max(area.Top, box.Top - 28), width, 28);
            paint.IsStroke = false;
            canvas.DrawRect(tag, paint);
            paint.Color = SKColors.White;
            canvas.DrawText(target.Name, tag.Left + 4, tag.Bottom - 5, SKTextAlign.Left, font, paint);
        }
    });

    private void Draw(SKCanvas canvas, SKRect square)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        Enter(canvas, square);
        // The last matrix added applies first: scene to window pixels here, then window pixels to
        // the square by Enter.
        canvas.Concat(toPixels);
        root.Draw(canvas);
    }

    private void Enter(SKCanvas canvas, SKRect square)
    {
        // The clip is set while coordinates are still the caller's. For an area of 1000 by 500
        // starting at x 200 and a square of 100, the fitted box is 100 by 50 at y 25 and the scale
        // .1, so pixel (700, 250) lands at (50, 50), the middle.
        var fitted = square.AspectFit(area.Size);
        canvas.ClipRect(fitted);
        canvas.Translate(fitted.Left, fitted.Top);
        canvas.Scale(fitted.Width / area.Width);
        canvas.Translate(-area.Left, -area.Top);
    }

    private sealed record Layer(SKMatrix Matrix, SKRect Box, bool Clips, Graphic[] Graphics, Layer[] Children)
    {
        /// <summary>
        /// A hidden child is left out with everything below it.
        /// </summary>
        public static Layer Of(SceneObject item) => new(
            Engine.Screen.MatrixOf(item),
            Engine.Screen.BoxOf(item),
            item.Clips,
            [.. item.Components.OfType<Graphic>().Where(graphic => graphic is { Enabled: true, Color.Alpha: > 0 }).Select(graphic => graphic.Frozen())],
            [.. item.Children.Where(child => child.IsShown).Select(Of)]);

        public void Draw(SKCanvas canvas)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Concat(Matrix);
            if (Clips) canvas.ClipRect(Box);
            // Only the object's own graphics are skipped when its box is out of view; children are
            // still visited, as they may reach beyond it. They come after, and so lie on top.
            foreach (var graphic in Graphics.Where(_ => !canvas.QuickReject(Box))) graphic.Draw(canvas, Box);
            foreach (var child in Children) child.Draw(canvas);
        }
    }
}
