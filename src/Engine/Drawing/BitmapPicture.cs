/*
 * Wraps a decoded image as a picture that can be drawn, scaled and tinted, and converts between
 * images and encoded bytes. Decode reads the size from the header first, and allocates pixels only
 * if that is within bounds.
 */
namespace Engine;

/// <summary>A picture of pixels, such as a screenshot or a stage's icon.</summary>
public sealed class BitmapPicture(string name, SKImage image) : Picture
{
    private const int MaxSide = 8192;

    public override PictureName Name => name;
    public override SKSize Size => new(image.Width, image.Height);

    /// <summary>Null when the bytes are not a whole picture.</summary>
    public static BitmapPicture? Decode(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        // The pattern also fails on a null codec, which is what unrecognised bytes give.
        if (codec is not { Info: { Width: <= MaxSide, Height: <= MaxSide } }) return null;
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        // Truncated data reports incomplete input, not success, so a partly decoded picture is
        // refused.
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success) return null;
        // Lets the image share the bitmap's pixels, where a mutable bitmap would be copied.
        bitmap.SetImmutable();
        return new BitmapPicture(name, SKImage.FromBitmap(bitmap));
    }

    public static byte[] EncodePng(SKImage image)
    {
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return data!.ToArray();
    }

    public override void Draw(SKCanvas canvas, SKRect area, SKColor tint)
    {
        // Modulate multiplies the channels, so white would change nothing and needs no filter.
        using var filter = tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        // An image 1000 wide drawn 400 pixels wide uses mipmaps, since linear filtering alone
        // would skip source pixels.
        var shrinksMuch = area.Width * canvas.TotalMatrix.ScaleX < image.Width / 2f;
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, shrinksMuch ? SKMipmapMode.Linear : SKMipmapMode.None), paint);
    }
}
