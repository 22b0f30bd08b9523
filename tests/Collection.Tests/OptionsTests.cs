/*
 * Works the options dialog as a user would and checks the language switch, the deletion of files
 * and the notices about saving. Each test keeps its data folder in hand, so it can start a second
 * player on it, compare the files before and after, or make changes to them fail through
 * StubbornFolder.
 */
namespace Collection.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void TheLanguageChangesEverythingShownAndIsKept()
    {
        var data = new MemoryFolder();
        var player = new Player(data);
        var english = player.Texts;
        var banner = player.TextOf("Banner/Caption");

        // The tap on the English button lands during the fade that the Japanese one began, and
        // LanguageButton ignores clicks while fading, so Japanese stays.
        player.Tap("OptionsButton", "JapaneseButton", "EnglishButton");
        player.WaitForFade();
        var japanese = player.Texts;
        Assert.Equal("Japanese", EscapeTextManager.Language);
        Assert.NotEqual(banner, player.TextOf("Banner/Caption"));
        // The banner outlives the scene, so loading the scene again must not add a second one.
        Assert.Single(player.App.Kept.Children, item => item.Name == "Banner");
        // A new player on the same data must come up in Japanese. Sorting leaves the order of the
        // objects out of the comparison.
        Assert.Equal(japanese.Order(), new Player(data).Texts.Order());

        player.Tap("OptionsButton");
        // The button of the language in use keeps its own colour, and the other takes otherColor.
        Assert.Equal([Palette.Parse("gold"), Palette.Parse("cream")], [PanelOf("JapaneseButton"), PanelOf("EnglishButton")]);
        player.Tap("OptionDialog/CloseButton");

        player.Tap("OptionsButton", "EnglishButton");
        player.WaitForFade();
        Assert.Equal(english, player.Texts);

        SKColor? PanelOf(string button) => player.Host.Shown(button)!.Get<Panel>()!.Color;
    }

    [Theory]
    [InlineData(null)]
    [InlineData("nubbetScreenshot_1.png")]
    [InlineData(".bundle")]
    public void DeletingTakesScreenshotsAndDownloadsAndSaysIfAnyIsLeft(string? stuck)
    {
        var data = new StubbornFolder();
        var player = new Player(data);
        player.App.Saves.Save("is_game_started", true, "nubbet");
        // Flushed so that this file is in the folder before the list of files to be kept is taken.
        player.App.Saves.Flush();
        var kept = data.List();
        player.App.Saves.Save<string[]>("screenshot_file", ["nubbetScreenshot_1.png"], "nubbet_Screenshot");
        data.Write("nubbetScreenshot_1.png", [1]);
        data.Write("nubbetScreenshot_2.png", [2]);
        player.App.Service<BundleLoader>().Cache.Write("http://localhost/nubbet", 1, [3]);
        // Set after the files are written, or the setup itself would throw.
        data.Stuck = stuck;

        player.Tap("OptionsButton", "DeleteButton", "DeleteDialog/OkButton");
        // Exactly one message shows: completion if nothing was stuck, otherwise the error.
        Assert.Equal((false, stuck is null, stuck is not null), (player.Sees("ConfirmMessage"), player.Sees("CompleteMessage"), player.Sees("ErrorMessage")));
        // A stuck file must not stop the rest from being deleted, so apart from it just the
        // earlier files remain.
        Assert.Equal(kept.Order(), data.List().Where(name => !data.IsStuck(name)).Order());
        Assert.False(player.App.Saves.KeyExists("screenshot_file", "nubbet_Screenshot"));

        // Opening the dialog again must return it to the question, whatever the last result was.
        player.Tap("DeleteDialog/CloseButton", "OptionsButton", "DeleteButton");
        Assert.True(player.Sees("ConfirmMessage"));
    }

    [Fact]
    public void TroubleWithSavingIsToldForAWhile()
    {
        var data = new StubbornFolder();
        // A lone brace is broken JSON, which the game must report when it reads the file at the
        // start.
        data.Write("selected_language.json", "{"u8.ToArray());
        var player = new Player(data);
        Assert.Contains("damaged", player.TextOf("NoticeText"));

        data.Stuck = "";
        player.Hold("Zelbor");
        player.Tap("CheckClearDialog/OkButton");
        // Six seconds of game time are enough for the failed save to be told, and six more for the
        // notice to go.
        player.Host.Wait(6);
        Assert.Contains("not being saved", player.TextOf("NoticeText"));
        player.Host.Wait(6);
        Assert.False(player.Sees("NoticeText"));
    }

    /// <summary>A folder in which files with a certain ending cannot be changed.</summary>
    private sealed class StubbornFolder : IDataFolder
    {
        private readonly MemoryFolder files = new();

        public string? Stuck { get; set; }

        public bool IsStuck(string name) => Stuck is not null && name.EndsWith(Stuck);

        public IReadOnlyList<string> List() => files.List();

        public byte[]? Read(string name) => files.Read(name);

        public void Write(string name, byte[] content, bool flush = true) => files.Write(Free(name), content);

        public void Delete(string name) => files.Delete(Free(name));

        public void Rename(string name, string newName) => files.Rename(Free(name), newName);

        /// <summary>
        /// Throws before the inner folder is touched, so a refused change leaves the files as they
        /// were.
        /// </summary>
        private string Free(string name) => IsStuck(name) ? throw new IOException("Permission denied") : name;
    }
}
