/*
 * Exercises the save store through headless games whose storage is an in-memory folder. Building a
 * second TestGame on the same folder stands for a restart: it can know just what was really
 * written, while the running game also knows what is still unsaved. Values saved under "File" end
 * up in File.json, with File.json.bak as its backup and File.json.damagedN for contents that could
 * not be read. Writing happens as the host ticks or handles a tap, so the tests tick before they
 * look at the folder or at the reported troubles.
 */
using System.Text;

namespace Engine.Tests.Core;

public class SaveStoreTests
{
    private readonly FullableFolder folder = new();

    [Fact]
    public void ATapIsOneWriteAndEveryTypeComesBack()
    {
        var game = new TestGame(folder);
        var saves = game.App.Saves;
        game.Button("save").OnClick = () =>
        {
            int[] numbers = [1, -2];
            saves.Save("numbers", numbers, "File");
            // Changing the array after Save shows that the store must hold the value as it was at
            // the call: the reload below expects [1, -2], not [99, -2].
            numbers[0] = 99;
            saves.Save("none", Array.Empty<string>(), "File");
            saves.Save("word", "日本語\"", "File");
            saves.Save("truth", true, "File");
            saves.Save("gone", 5, "File");
            Assert.Equal(5, saves.Load("gone", "File", 0));
            saves.DeleteKey("gone", "File");
        };
        game.Host.Tap("save");
        // Five saves and a deletion within one tap count as a single write.
        Assert.Equal(1, saves.Writes);

        var again = new TestGame(folder).App.Saves;
        Assert.Equal([1, -2], again.Load<int[]>("numbers", "File", []));
        Assert.Empty(again.Load<string[]>("none", "File", ["default"]));
        Assert.Equal(("日本語\"", true, 7), (again.Load("word", "File", ""), again.Load("truth", "File", false), again.Load("gone", "File", 7)));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("{\"level\": 4", true)]
    [InlineData("[4]", true)]
    [InlineData("{\"level\": \"four\"}", true)]
    [InlineData("{\"level\": 99999999999}", true)]
    [InlineData("{\"level\": null}", false)]
    public void ADamagedFileIsSetAside(string damage, bool backupIsGood)
    {
        SaveLevel(new TestGame(folder), 3);
        var bytes = Encoding.UTF8.GetBytes(damage);
        // With the name damaged1 already taken, the bad contents must go to damaged2, so an
        // earlier damaged copy is not overwritten.
        folder.Write("File.json.damaged1", [1]);
        folder.Write("File.json", bytes);
        // With the backup spoiled as well, nothing is left to restore and Load falls back to its
        // default of 0.
        if (!backupIsGood) folder.Write("File.json.bak", bytes);

        var game = new TestGame(folder);
        Assert.Equal(backupIsGood ? 3 : 0, Level(game));
        game.Host.Tick();
        Assert.Equal([backupIsGood ? SaveTrouble.Restored : SaveTrouble.StartedAfresh], game.Troubles);
        Assert.Equal(bytes, folder.Read("File.json.damaged2"));

        // The repair has to last: another start finds the same level and has nothing to report.
        var next = new TestGame(folder);
        Assert.Equal(backupIsGood ? 3 : 0, Level(next));
        Assert.Empty(next.Troubles);
    }

    [Fact]
    public void AFullDiskIsReportedOnceAndCaughtUpWithLater()
    {
        var game = new TestGame(folder);
        SaveLevel(game, 1);
        folder.IsFull = true;
        SaveLevel(game, 2);
        SaveLevel(game, 3);
        // Two saves fail but one trouble is reported. The running game still answers 3, while a
        // restart reads the 1 that was written before the disk filled up.
        Assert.Equal([SaveTrouble.NotSaving], game.Troubles);
        Assert.Equal((3, 1), (Level(game), Level(new TestGame(folder))));

        folder.IsFull = false;
        // Saving to a different file is enough to get the pending level 3 of "File" written too.
        game.App.Saves.Save("other", true, "Another");
        game.Host.Tick();
        Assert.Equal(3, Level(new TestGame(folder)));
    }

    private static int Level(TestGame game) => game.App.Saves.Load("level", "File", 0);

    private static void SaveLevel(TestGame game, int level)
    {
        game.App.Saves.Save("level", level, "File");
        game.Host.Tick();
    }

    private sealed class FullableFolder : IDataFolder
    {
        private readonly MemoryFolder files = new();

        public bool IsFull { get; set; }

        public IReadOnlyList<string> List() => files.List();

        public byte[]? Read(string name) => files.Read(name);

        /// <summary>
        /// The throw happens while the arguments are evaluated, before the inner folder is called,
        /// so a failed write leaves the old content whole. Reading, deleting and renaming go on
        /// working when full.
        /// </summary>
        public void Write(string name, byte[] content, bool flush = true) => files.Write(name, IsFull ? throw new IOException("full") : content);

        public void Delete(string name) => files.Delete(name);

        public void Rename(string name, string newName) => files.Rename(name, newName);
    }
}
