/*
 * Tests the stage list by hand movements: wheel, drag, glide, scroll bar and long press, then the
 * clear marks that a long press changes. Players run on the game clock, so Tick and Wait decide
 * exactly how long a finger rests or a glide lasts. Tests of saved marks start a second player or
 * store on the same folder.
 */
namespace Collection.Tests;

public sealed class StageListTests
{
    private const string Marks = "Collection";

    [Fact]
    public void TheWheelPassesEveryStageNewestFirstOnAFewRecycledRows()
    {
        var player = new Player();
        Assert.True(player.Sees("Cell 0 to 1/Left/Zelbor") && player.Sees("Cell 0 to 1/Right/Dwennik"));

        var seen = new HashSet<string>();
        // Texts are gathered before each turn because rows are recycled, and a title is gone from
        // the tree once its row scrolls away.
        for (var turn = 0; turn < 20; turn++)
        {
            seen.UnionWith(player.Texts);
            player.Wheel(-2);
        }

        Assert.Superset(StageRegistry.NewestFirst.Select(stage => stage.title).ToHashSet(), seen);
        // Cells count from 0 with two to a row, so cells 40 and 41 form the 21st row.
        Assert.True(player.Sees("Cell 40 to 41/Left/Gondevy") && player.Sees("Cell 40 to 41/Right/Plimbet"));
        Assert.Equal(player.List.MaxOffset, player.List.Offset);
        // Three or four row objects must serve all 21 rows.
        Assert.InRange(player.List.Object.Children.Count, 3, 4);
        // Null means that no further frame is due, so a resting list costs no work.
        Assert.Null(player.App.SecondsUntilWork);
    }

    /// <summary>
    /// Letting go at once keeps the speed of the drag; resting .3 seconds first loses it.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(.3, false)]
    public void ADragIsNoTapAndGlidesOnUnlessTheHandRested(double rest, bool glides)
    {
        var player = new Player();
        var spot = Drag(player, player.PressOn("Skelva"), -300);
        player.Host.Wait(rest);
        player.App.Pointer.Up(spot);
        // The list follows the finger one to one: 300 up gives an offset of 300 at release.
        Assert.Equal(300, player.List.Offset);

        player.Host.Wait(4);
        Assert.Equal(glides, player.List.Offset > 300);
        // No dialog may open, since the press became a drag and counts neither as a tap nor as a
        // long press.
        Assert.False(player.Sees("LoadingDialog") || player.Sees("ErrorDialog") || player.Sees("CheckClearDialog"));
        Assert.Null(player.App.SecondsUntilWork);
    }

    [Fact]
    public void APressCatchesAGlideWithoutStartingAStage()
    {
        var player = new Player();
        player.App.Pointer.Up(Drag(player, player.PressOn("Skelva"), -300));
        // Short enough that the list is still gliding when the next tap comes.
        player.Host.Wait(.1);
        var caught = player.List.Offset;

        player.Host.Tap(Player.OnList);
        player.Host.Wait(.5);
        Assert.Equal(caught, player.List.Offset);
        Assert.False(player.Sees("LoadingDialog"));
    }

    [Fact]
    public void TheScrollBarsThumbGoesWithTheHandOrToATap()
    {
        var player = new Player();
        var start = player.PressOn("Thumb");
        var end = Drag(player, start, 400);
        player.App.Pointer.Up(end);
        // The thumb's middle must lie under the finger, within one pixel.
        Assert.Equal(end.Y, player.App.Screen.PixelsOf(player.Host.Shown("Thumb")!).MidY, tolerance: 1);
        Assert.InRange(player.List.Offset / player.List.MaxOffset, .4f, .6f);

        player.Host.Tap(end with { Y = end.Y + 250 });
        Assert.Equal(end.Y + 250, player.App.Screen.PixelsOf(player.Host.Shown("Thumb")!).MidY, tolerance: 1);
    }

    [Fact]
    public void ALongPressSetsAndRemovesTheMarkAndStartsNothing()
    {
        var data = new MemoryFolder();
        var player = new Player(data);
        var spot = player.PressOn("Zelbor");
        // One second is just short of a long press; the single tick after it completes the press.
        player.Host.Tick(1);
        Assert.False(player.Sees("CheckClearDialog"));
        player.Host.Tick();
        player.App.Pointer.Up(spot);
        var question = player.TextOf("CheckClearDialog/Message");
        player.Tap("CheckClearDialog/OkButton");
        Assert.True(player.SeesMarkOn("Zelbor"));
        Assert.False(player.SeesMarkOn("Dwennik") || player.Sees("LoadingDialog"));

        // A new player on the same folder proves that the mark was saved. The question now
        // differs, as it offers removal.
        player = new Player(data);
        player.Hold("Zelbor");
        Assert.NotEqual(question, player.TextOf("CheckClearDialog/Message"));
        player.Tap("CheckClearDialog/CancelButton");
        Assert.True(player.SeesMarkOn("Zelbor"));
        player.Hold("Zelbor");
        player.Tap("CheckClearDialog/OkButton");
        Assert.False(player.SeesMarkOn("Zelbor"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOldMarkMovesToItsNewKeyInOneWrite(bool marked)
    {
        var data = new MemoryFolder();
        var old = new Player(data).App.Saves;
        old.Save("QuorVel", marked, Marks);
        old.Flush();

        // The mark moves when the select scene starts. A stored false counts as no mark, so
        // nothing is written and the old key stays.
        Assert.Equal(marked ? 1 : 0, new Player(data).App.Saves.Writes);
        // A separate store reads what reached the folder, not what the player holds in memory.
        var saves = new SaveStore(data, new UndoLog(), _ => { });
        Assert.Equal((marked, !marked), (saves.Load("Quorvel", Marks, false), saves.KeyExists("QuorVel", Marks)));
    }

    /// <summary>
    /// Moves in ten ticks, so -300 is 30 upwards per frame, and returns the end point because the
    /// caller must release there.
    /// </summary>
    private static SKPoint Drag(Player player, SKPoint spot, float down)
    {
        for (var frame = 0; frame < 10; frame++)
        {
            spot.Y += down / 10;
            player.App.Pointer.Move(spot);
            player.Host.Tick();
        }
        return spot;
    }
}
