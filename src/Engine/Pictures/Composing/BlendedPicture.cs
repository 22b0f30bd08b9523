/*
 * Draws a moment between two still pictures. If both have the same set and focus, one layout is
 * composed from the two casts and shot with a camera between theirs; otherwise the pictures are
 * cross-faded and no layout is made.
 */
namespace Engine.Pictures;

/// <summary>An in-between frame. It is seen once, so nothing of it is kept.</summary>
internal sealed class BlendedPicture(PictureName name, StillPicture from, StillPicture to) : Picture
{
    private Layout? layout;

    public override PictureName Name => name;
    public override SKSize Size => from.Size;
    public override IFacts? Facts => from.Facts;
    public override string Look => $"{from.Look} {to.Look}";

    private bool OfOneSet => from.View.Set == to.View.Set && from.View.Focus.Only.SetEquals(to.View.Focus.Only);
    /// <summary>
    /// Held between the two cameras, though the layout gets the amount as it is: at 1.1 the camera
    /// rests at the second view while the composer receives 1.1.
    /// </summary>
    private SKRect Camera => Boxes.Lerp(from.View.Camera, to.View.Camera, Math.Clamp(name.Amount, 0, 1));

    private Layout Layout => layout ??=
        new Composer(from.View.Set, from.View.Cast(from.Progress), to.View.Cast(to.Progress), name.Amount, from.View.Focus, true).Compose();

    public override SKRect? BoundsOf(string path) => OfOneSet ? from.Seen(Layout.Bounds, path, Camera) : (name.Amount < .5f ? from : to).BoundsOf(path);

    public override void Draw(SKCanvas canvas, SKRect area, SKColor tint)
    {
        if (!OfOneSet)
        {
            CrossFade(canvas, area, tint);
            return;
        }
        if (Viewport.Of(canvas, area) is not { } viewport) return;

        var shot = from.Shoot(Layout, Camera);
        // The first picture's raster can be reused only under the same camera; otherwise the whole
        // frame is painted.
        if (!viewport.Upright || shot.Camera != from.View.Camera)
        {
            using var whole = Raster.Paint(shot, viewport.Pixels);
            viewport.Draw(canvas, whole, tint);
            return;
        }

        using var first = from.Rent(viewport.Pixels);
        using var patch = Raster.Paint(shot, viewport.Pixels, Difference.Between(first.Shot.Marks, shot.Marks));
        // Leaving out the patch's box keeps a translucent tint from being laid twice: half over
        // half would cover three quarters.
        viewport.Draw(canvas, first, tint, except: patch.Box);
        viewport.Draw(canvas, patch, tint);
    }

    private void CrossFade(SKCanvas canvas, SKRect area, SKColor tint)
    {
        // A room covers what is under it, so fading that out as well would only dim both.
        from.Draw(canvas, area, to.View.Vignette ? tint : Colour.Fade(tint, 1 - name.Amount));
        to.Draw(canvas, to.Size == Size ? area : area.AspectFit(to.Size), Colour.Fade(tint, name.Amount));
    }
}
