using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>The real program in a real window that fills a virtual screen, so that the screen's pixels are the game's.</summary>
public sealed class RealWindow : IDisposable
{
    // Rounding may leave a picture's edge a shade apart in two games that reached it by different frames.
    private const int ChannelTolerance = 24;
    private const int PixelTolerance = 100;

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("forty-two-doors-");

    /// <param name="dataFolder">Null for a fresh one.</param>
    public RealWindow(string? dataFolder = null, params (string Name, string Value)[] environment)
    {
        DataFolder = dataFolder ?? scratch.FullName;
        Game = new GameProcess(["--data-dir", DataFolder, "--size", "720x1280"], [("DISPLAY", Display.Name), .. environment]);
    }

    public VirtualDisplay Display { get; } = new(Screen.Reference);
    public GameProcess Game { get; }
    public string DataFolder { get; }

    public void Click(SKPoint pixel) => Display.Do($"mousemove {pixel.X:0} {pixel.Y:0} click 1");

    /// <param name="notches">Positive away from the player.</param>
    public void Wheel(SKPoint pixel, int notches) =>
        Display.Do($"mousemove {pixel.X:0} {pixel.Y:0} click --repeat {Math.Abs(notches)} --delay 1 {(notches > 0 ? 4 : 5)}");

    public void Resize(Screen size) => Display.Do($"search --name \"Forty-Two Doors\" windowsize {size.Width} {size.Height}");

    public SKBitmap Screenshot() => Display.Screenshot();

    /// <summary>Waits until the window shows the frame that a headless game does.</summary>
    public void WaitToShow(HeadlessHost twin)
    {
        using var image = twin.Screenshot();
        using var expected = SKBitmap.FromImage(image);
        WaitUntil(shot => Differences(expected, shot) <= PixelTolerance);
    }

    /// <summary>Waits for a screenshot that passes the test. If none comes, the last is kept to be looked at.</summary>
    public void WaitUntil(Func<SKBitmap, bool> isAwaited)
    {
        for (var clock = Stopwatch.StartNew(); ; Thread.Sleep(20))
        {
            if (Game.HasEnded) Assert.Fail($"The game ended: {Game.WaitForEnd()}");
            using var shot = Screenshot();
            if (isAwaited(shot)) return;
            if (clock.Elapsed < TimeSpan.FromSeconds(30)) continue;

            var file = $"{scratch.FullName}.png";
            using var image = SKImage.FromBitmap(shot);
            File.WriteAllBytes(file, BitmapPicture.EncodePng(image));
            Assert.Fail($"The window never showed what was awaited. It showed {file}. {Game.Kill()}");
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        Display.Dispose();
        scratch.Delete(recursive: true);
    }

    private static int Differences(SKBitmap expected, SKBitmap screen)
    {
        var (wanted, shown, width, screenWidth) = (expected.Pixels, screen.Pixels, expected.Width, screen.Width);
        var count = 0;
        for (var i = 0; i < wanted.Length; i++)
        {
            var (a, b) = (wanted[i], shown[i / width * screenWidth + i % width]);
            if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > ChannelTolerance) count++;
        }
        return count;
    }
}
