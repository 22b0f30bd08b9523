namespace Engine;

/// <summary>A plain rounded box: the ground of screens, dialogs and buttons.</summary>
public sealed class Panel : Graphic
{
    public float Radius { get; set; }

    /// <summary>How far a darker edge shows beneath the box, which makes it look raised.</summary>
    public float Lip { get; set; }

    public float Border { get; set; }
    public SKColor BorderColor { get; set; }

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        using var paint = new SKPaint { IsAntialias = Radius > 0 };
        if (Lip > 0)
        {
            paint.Color = Palette.Tone(Color, "darker")!.Value;
            canvas.DrawRoundRect(box with { Top = box.Top + Lip, Bottom = box.Bottom + Lip }, Radius, Radius, paint);
        }
        paint.Color = Color;
        canvas.DrawRoundRect(box, Radius, Radius, paint);
        if (Border <= 0) return;
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (BorderColor, true, Border);
        canvas.DrawRoundRect(box, Radius, Radius, paint);
    }
}
