/*
 * Paints pictures into bitmaps and compares pixels, to cover what boxes cannot show: colours,
 * tints, fills, fades and partial repainting. The book extends Studio's Room with two sets, plate
 * and turning, whose chest stands exactly where the room's does, so the same coordinates serve all
 * three. Most checks use (320, 380), the centre of the first dial, where the blue chest body shows
 * if the dial is empty. Release drops what the book has rasterised, and pictures must still draw
 * afterwards.
 */
using static Engine.Tests.Pictures.Studio;

namespace Engine.Tests.Pictures;

public class PaintingTests
{
    /// <summary>
    /// Room ends without a line break, so the blank first line here is needed, and the remaining
    /// indent of two spaces places the new sets beneath sets.
    /// </summary>
    private readonly PictureBook book = Book(Room + """

          plate: {chest: {at: [350, 400], dials: [{by: Plate, Key: Key, Tile: tile}]}}
          turning: {chest: {at: [350, 400], dials: {turn: pin, faces: [up, right], answer: [right, up, up], solved: Opened}}}
        """);

    /// <summary>
    /// A tint multiplies: #808080 with #ff0 gives #808000. At (326, 380) the pin's white bar
    /// appears only after a turn to the right, since it points up from the centre by default. With
    /// only=chest the wall is left out and the spot stays transparent.
    /// </summary>
    [Theory]
    [InlineData("room", "", 320, 380, "#0000ff")]
    [InlineData("room", "Opened", 320, 380, "#ff0000")]
    [InlineData("room chest:body=#808080:tint=#ff0", "", 305, 380, "#808000")]
    [InlineData("room chest:dials.2=Key", "", 350, 380, "#00ff00")]
    [InlineData("room chest:dials=tile chest.dials.2:color=#0ff", "", 350, 380, "#00ffff")]
    [InlineData("room chest:dials=tile chest.dials:gone", "", 350, 380, "#0000ff")]
    [InlineData("room only=chest", "", 250, 450, "#00000000")]
    [InlineData("plate", "Plate=Key", 320, 380, "#00ff00")]
    [InlineData("plate", "Plate=Tile", 320, 380, "#ff0000")]
    [InlineData("turning", "Opened", 326, 380, "#ffffff")]
    public void PicturesShowTheirFactsAndChanges(string name, string facts, int x, int y, string colour) =>
        Assert.Equal(SKColor.Parse(colour), Pixel(book.Get(name, Facts(facts))!, x, y));

    [Fact]
    public void ThePictureFromBeforeATapStillShowsTheSolvedDials()
    {
        var now = Facts("Opened");
        Assert.Equal(SKColors.Blue, Pixel(book.Get("room before", Facts(""))!, 320, 380));

        // The picture is laid out by the earlier facts, so the chest is still closed and Key
        // absent, but its dials already show the answer that the new facts bring.
        var picture = book.Get("room before", now, before: Facts(""))!;
        Assert.Same(now, picture.Facts);
        Assert.Null(picture.BoundsOf("Key"));
        Assert.Equal(SKColors.Red, Pixel(picture, 320, 380));
    }

    [Theory]
    [InlineData("room", "room chest:open", "room chest:open=.5")]
    [InlineData("room", "room table:dx=-200:rotate=40", "room table:dx=-100:rotate=20")]
    [InlineData("room", "room ghost:shown", "room ghost:shown=.5")]
    [InlineData("room", "room chest:gone", "room chest:shown=.5")]
    [InlineData("room only=ghost", "room only=ghost ghost:dx=100", "room only=ghost ghost:dx=50")]
    [InlineData("plate", "plate chest:body=#f00", "plate chest:body=#800080")]
    [InlineData("turning chest:dials.1=up", "turning chest:dials.1=right", "turning chest:dials.1=up chest.dials.1:rotate=45")]
    public void AFrameRepaintedInPartMatchesOneDrawnWhole(string from, string to, string halfway)
    {
        // The frame halfway between two names should equal a picture whose name spells out the
        // middle values, such as dx=-100 between 0 and -200.
        using var frame = Paint(book.Get(new PictureName(from, to, .5f))!, scale: .75f);
        using var whole = Paint(book.Get(halfway)!, scale: .75f);
        using var first = Paint(book.Get(from)!, scale: .75f);
        Assert.Equal(0, Differing(frame, whole));
        // Guards against a frame that merely repeats its starting picture.
        Assert.NotEqual(0, Differing(frame, first));
    }

    [Fact]
    public void CamerasMoveAndDifferentFillsAndSetsFade()
    {
        // The width of the view is what is blended: halfway between 720 and 360 it is 540, a scale
        // of 4/3, so the left edge is 360 + (300 - 360) * 4/3 = 280. Averaging the two boxes would
        // give 270.
        Assert.Equal("280 347 413 413", Text(book.Get(new PictureName("room", "room@corner", .5f))!.BoundsOf("chest")));
        Assert.InRange(Pixel(book.Get(new PictureName("room", "room chest:dials=Key", .5f))!, 320, 384).Green, 120, 135);
        // A quarter of the way from blue to the green Key gives about 255 / 4 = 64 of green.
        Assert.InRange(Pixel(book.Get(new PictureName("room", "plate", .25f), Facts("Plate=Key"))!, 320, 384).Green, 56, 72);
    }

    [Fact]
    public void ATintMultipliesAndAReleasedPictureIsDrawnAgain()
    {
        var picture = book.Get("chest chest:body=#fff")!;
        Paint(picture).Dispose();
        // The picture is kept across the release and has to be drawn anew.
        book.Release();
        using var tinted = Paint(picture, SKColors.Red, scale: 2);
        Assert.Equal(SKColors.Red, tinted.GetPixel(10, 60));
    }

    [Fact]
    public void ThreadsShareABookWhileItsRastersAreDropped() => Parallel.For(0, 64, index =>
    {
        var opened = index % 2 == 0;
        // Three names against alternating facts mean that threads ask for the same name under both
        // states, so an answer remembered under the wrong facts would show the wrong colour.
        Assert.Equal(opened ? SKColors.Red : SKColors.Blue, Pixel(book.Get($"room #{index % 3}", Facts(opened ? "Opened" : ""))!, 320, 380));
        if (index % 5 == 0) book.Release();
    });

    private static SKColor Pixel(Picture picture, int x, int y)
    {
        using var bitmap = Paint(picture);
        return bitmap.GetPixel(x, y);
    }

    // Edges are smoothed a little differently where a strip or a patch cuts them.
    private static int Differing(SKBitmap a, SKBitmap b) => a.Bytes.Zip(b.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 48);
}
