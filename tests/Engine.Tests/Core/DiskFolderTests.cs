/*
 * Checks on a real disk that names stay inside the folder, that a failed or interrupted write
 * leaves a whole file, and that one owner at a time holds the lock. The last test starts
 * SavingProgram as a separate process again and again, kills it at a random moment and reads what
 * it left.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Engine.Tests.Core;

public sealed class DiskFolderTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// There is no exception for any system, so the backslash is refused even where it is legal in
    /// a file name.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("..")]
    [InlineData("/etc/passwd")]
    [InlineData("a\\b")]
    [InlineData("")]
    public void NamesCannotLeaveTheFolder(string name)
    {
        var folder = new DiskFolder(temp["data"]);
        Assert.Throws<ArgumentException>(() => folder.Write(name, [1]));
        Assert.Throws<ArgumentException>(() => folder.Read(name));
        Assert.Throws<ArgumentException>(() => folder.Delete(name));
    }

    [Fact]
    public void AWriteThatIsDeniedLeavesTheOldFileWhole()
    {
        var folder = new DiskFolder(temp["data"]);
        folder.Write("save", [1]);
        // Unlike permissions, a directory in the way stops an administrator too.
        Directory.CreateDirectory(temp["data/save.writing"]);

        // The write has to fail before it touches "save", and the directory in the way must not be
        // listed as a file.
        Assert.ThrowsAny<IOException>(() => folder.Write("save", [2]));
        Assert.Equal([1], folder.Read("save"));
        Assert.Equal(["save"], folder.List());
    }

    [Fact]
    public void OneGameAtATimeHasTheFolder()
    {
        Assert.True(new DiskFolder(temp["data"]).TryLock(out var claim));
        // Both claims come from one process, so the lock must also hold between two objects in it.
        Assert.False(new DiskFolder(temp["data"]).TryLock(out _));
        claim!.Dispose();
        Assert.True(new DiskFolder(temp["data"]).TryLock(out claim));
        claim!.Dispose();
    }

    [Fact]
    public void AKilledGameLeavesTheStateBeforeATapOrAfterIt() => Parallel.For(0, 4, lane =>
    {
        // Each of the four lanes has its own folder and keeps it for 50 kills, so later runs start
        // from what a kill left.
        for (var kill = 0; kill < 50; kill++)
        {
            var finished = RunAndKill(temp[$"{lane}"], after: TimeSpan.FromMicroseconds(Random.Shared.Next(4000)));
            var file = JsonDocument.Parse(File.ReadAllBytes(temp[$"{lane}/Progress.json"])).RootElement;
            var tap = file.GetProperty("first").GetInt32();
            // The kill may fall between saving a tap and reporting it: if 12 was the last
            // reported, the file may hold 12 or 13.
            Assert.InRange(tap, finished, finished + 1);
            // The same number at both ends and 300 times in the list shows that the file does not
            // mix two states.
            Assert.Equal(tap, file.GetProperty("last").GetInt32());
            Assert.Equal(Enumerable.Repeat(tap, 300), file.GetProperty("list").Deserialize<int[]>());
        }
    });

    /// <summary>Returns the number of the last tap that the game got through.</summary>
    private static int RunAndKill(string folder, TimeSpan after)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "SavingProgram.dll");
        using var game = Process.Start(new ProcessStartInfo("dotnet", [program, folder]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        // Waiting for the first number keeps the start of the runtime out of the delay.
        var first = game.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The saving program did not start.");
        // Yields in a loop because Thread.Sleep is too coarse for delays below 4 ms.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < after;) Thread.Yield();
        game.Kill();
        game.WaitForExit();
        // The first line has already been read from the pipe, so it is put back in case no other
        // followed.
        return int.Parse($"{first}\n{game.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1]);
    }
}
