/*
 * Takes pictures with the camera button and compares three views of them: the saved list, the
 * files in the data folder and the gallery on screen. Names follow the clock that Player supplies,
 * which runs on the app's time. Damage is simulated by writing files and list entries directly,
 * and a full disk by FillingFolder, which refuses writes on demand.
 */
namespace EscapeCommon.Tests;

/// <summary>The camera and the gallery.</summary>
public sealed class ScreenshotTests
{
    private static List<string> Listed => DataManager.Instance.GetScreenshotFiles();

    /// <summary>
    /// The sides equal the smaller of the width and 9/16 of the height, rounded down: 900 by 901
    /// gives 506.8, hence 506, while 503 by 1111 is limited by its width.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 720)]
    [InlineData(1080, 2400, 1080)]
    [InlineData(1536, 2048, 1152)]
    [InlineData(1001, 777, 437)]
    [InlineData(503, 1111, 503)]
    [InlineData(900, 901, 506)]
    public void AScreenshotIsTheRoomsPictureAndNothingElse(int width, int height, int side)
    {
        var player = Player.Holding([]);
        player.App.Screen = new Screen(width, height);
        // Any pixel of a control, of the ground or of the window's margin stands out against this.
        player.Host.Shown("Hall")!.Add(new Panel { Color = SKColors.Magenta });
        player.Tap("CameraButton");

        // The clock starts at a fixed second and the capture comes within it; the last three
        // digits are left open.
        Assert.Matches(@"^fixtureScreenshot_20240105093015\d{3}\.png$", Assert.Single(Listed));
        using var picture = SKBitmap.Decode(player.Data.Read(Listed[0]));
        Assert.Equal((side, side, SKAlphaType.Opaque), (picture.Width, picture.Height, picture.AlphaType));
        Assert.Equal([SKColors.Magenta], picture.Pixels.Distinct());
        // The controls are missing from the picture but must be back on screen afterwards.
        Assert.True(player.Sees("LeftArrow"));
    }

    [Fact]
    public void TheGalleryKeepsTheNewestFourAndClosesUpAfterADeletion()
    {
        var player = Player.Holding([]).Tap("GalleryButton");
        Assert.True(player.Sees("NoPictures"));
        player.Tap("GalleryCloseButton");
        // Both Selects are lazy, so each name is read right after its own capture. Reading them at
        // the end would miss the first, which the fifth picture pushes out.
        var taken = Enumerable.Range(0, 5).Select(_ => player.Tap("CameraButton")).Select(_ => Listed[^1]).ToArray();

        player.Tap("GalleryButton", "Photo2/Delete", "Photo2");
        // The gallery held taken[1] to taken[4]; deleting the second moves taken[3] into its
        // place.
        Assert.Equal(taken[3], player.Host.Shown("BigPhoto")!.Get<Image>()!.Picture!.Name.Text);
        Assert.Equal(["cancel"], player.Hears(() => player.Tap("GalleryBackButton")));
        Assert.True(player.Sees("Photo3") && !player.Sees("Photo4") && !player.Sees("NoPictures"));
        Assert.Equal([taken[1], taken[3], taken[4]], Listed);
        Assert.Equal(Listed, player.Data.List().Where(name => name.EndsWith(".png")).Order());
    }

    [Fact]
    public void ATamperedListReachesNothingButPicturesAndBrokenOnesCountAsMissing()
    {
        var player = Player.Holding([]).Tap("CameraButton");
        var good = Listed[0];
        player.Data.Write("cut.png", player.Data.Read(good)![..200]);
        player.Data.Write("Collection.json", "{}"u8.ToArray());
        // The first two names take up no place in the gallery, while the cut and the absent
        // picture keep theirs unseen, so the good one appears as Photo3.
        SaveStoreManager.Save<string[]>("screenshot_file", ["../outside.png", "Collection.json", "cut.png", "gone.png", good], "fixture_Screenshot");

        player.Tap("GalleryButton");
        Assert.Equal(["Photo3"], new[] { "Photo1", "Photo2", "Photo3", "Photo4" }.Where(player.Sees));
        player.Tap("GalleryCloseButton", "HomeButton", "StartButton", "ResetYesButton");
        // A reset deletes screenshots, but a listed name that is no picture must survive it.
        Assert.NotNull(player.Data.Read("Collection.json"));
    }

    [Fact]
    public void ACaptureThatCannotBeWrittenPushesOutNoOlderOne()
    {
        var disk = new FillingFolder();
        var player = new Player(disk).Tap("StartButton", "CameraButton", "CameraButton", "CameraButton", "CameraButton");
        var kept = Listed;
        // Four pictures fill the gallery, so a fifth would normally push out the oldest; the
        // failed write must leave list and files as they were.
        disk.IsFull = true;
        player.Tap("CameraButton");
        Assert.Equal(kept, Listed);
        Assert.Equal(kept, disk.List().Where(name => name.EndsWith(".png")).Order());
    }

    private sealed class FillingFolder : IDataFolder
    {
        private readonly MemoryFolder files = new();

        public bool IsFull { get; set; }

        public IReadOnlyList<string> List() => files.List();

        public byte[]? Read(string name) => files.Read(name);

        /// <summary>
        /// The exception is thrown while the arguments are evaluated, before the inner folder is
        /// called, so a refused write leaves the old content untouched.
        /// </summary>
        public void Write(string name, byte[] content, bool flush = true) => files.Write(name, IsFull ? throw new IOException("The disk is full.") : content);

        public void Delete(string name) => files.Delete(name);

        public void Rename(string name, string newName) => files.Rename(name, newName);
    }
}
