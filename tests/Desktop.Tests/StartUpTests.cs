/*
 * Starts the real program as a child process and checks how it ends by itself: its exit status and
 * what it prints. Status 0 goes with help, 2 with a bad command line and 1 with a refusal to
 * start. The refusal tests go through AssertRefusal and use one temporary data folder, which xUnit
 * makes anew for each test case and Dispose removes.
 */
namespace Desktop.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("forty-two-doors-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void HelpListsTheOptions()
    {
        using var game = new GameProcess(["--help"]);
        var (status, output, errors) = game.WaitForEnd();
        Assert.Equal((0, ""), (status, errors));
        Assert.Contains("--data-dir", output);
    }

    [Theory]
    [InlineData("--fast", "'--fast'")]
    [InlineData("--data-dir", "needs a value")]
    [InlineData("--data-dir --help", "needs a value")]
    [InlineData("--size 720", "not a size")]
    [InlineData("--size 0x-5", "not a size")]
    [InlineData("--consent maybe", "'required'")]
    [InlineData("--bundle-url ftp://example.org/", "http or https")]
    public void ABadCommandLineGetsTheUsage(string line, string complaint)
    {
        using var game = new GameProcess(line.Split(' '));
        var (status, _, errors) = game.WaitForEnd();
        Assert.Equal(2, status);
        // The complaint has to be in the first line, so that the usage text does not bury it.
        Assert.Contains(complaint, errors.Split('\n')[0]);
        Assert.Contains("Usage:", errors);
    }

    [LinuxFact]
    public void NoDisplayIsOneClearLine() => AssertRefusal("set DISPLAY");

    [LinuxFact]
    public void NoJapaneseFontIsOneClearLine()
    {
        var noFonts = Path.Combine(data.FullName, "fonts.conf");
        // The file names a cache folder but no font folder, so fontconfig finds no fonts, whatever
        // the machine has installed.
        File.WriteAllText(noFonts, $"<fontconfig><cachedir>{data.FullName}</cachedir></fontconfig>");
        AssertRefusal("fonts-mplus", ("FONTCONFIG_FILE", noFonts));
    }

    [Fact]
    public void ASecondCopySaysSoAndEnds()
    {
        new DiskFolder(data.FullName).TryLock(out var claim);
        // The claim is held for as long as the child runs, and let go before Dispose deletes the
        // folder.
        using (claim) AssertRefusal("already running");
    }

    private void AssertRefusal(string advice, params (string, string)[] environment)
    {
        using var game = new GameProcess(["--data-dir", data.FullName], environment);
        var (status, _, errors) = game.WaitForEnd();
        Assert.Equal(1, status);
        // Single fails on a second line, so a stack trace would not pass.
        Assert.Contains(advice, Assert.Single(errors.Trim().Split('\n')));
    }
}
