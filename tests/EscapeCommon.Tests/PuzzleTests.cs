/*
 * Covers the puzzles that take an answer: dials with a check button, keys pressed in order, and
 * plates that hold items. Player.Dial turns each dial a number of times from where it stands and
 * then taps check, so earlier turns count towards later answers. Success is read from the sounds,
 * the logic flags and the room the player ends in.
 */
namespace EscapeCommon.Tests;

/// <summary>Dials, keys and plates.</summary>
public sealed class PuzzleTests
{
    [Theory]
    [InlineData("LeftArrow LeftArrow LeftArrow box")]
    [InlineData("RightArrow letterLock")]
    [InlineData("RightArrow colourLock")]
    [InlineData("RightArrow arrowLock")]
    [InlineData("RightArrow sliderLock")]
    [InlineData("RightArrow sizeLock")]
    public void EveryPositionOfADialLooksDifferentAndTheLastLeadsToTheFirst(string way)
    {
        // Five looks are collected, the first plus one after each of four turns; four must differ,
        // and looks[4] must equal looks[0].
        const int positions = 4;
        var player = Player.Holding([]).Tap(way.Split(' '));
        var looks = new List<string> { player.Look() };
        while (looks.Count <= positions) looks.Add(player.Tap("dial 2").Look());
        Assert.Equal(positions, looks.Distinct().Count());
        Assert.Equal(looks[0], looks[^1]);
    }

    [Fact]
    public void DialsKeepTheirPlacesBetweenRoomsButNotBetweenGames()
    {
        var player = Player.Holding([]).Tap("box");
        Assert.Equal(["input", "incorrect"], player.Hears(() => player.Dial(1)));
        // Continuing puts the dials back at their start: the dials now stand at 1, 2, 0, not 2, 2,
        // 0, and the answer is refused.
        player.Tap("HomeButton", "ContinueButton", "box").Dial(1, 2, 0).Tap("DownArrow", "box");
        Assert.False(IsClear(Flag.BoxOpened));
        // Leaving the room kept 1, 2, 0, so three turns of the last dial complete 1, 2, 3.
        Assert.Equal(["input", "input", "input", "correct"], player.Hears(() => player.Dial(0, 0, 3)));
        Assert.True(IsClear(Flag.BoxOpened));
    }

    [Fact]
    public void ARefusedAnswerShakesItsScreenAndLeavesItWhereItWas()
    {
        // The refusal shakes the screen, so the reference picture is taken after a second, when it
        // is at rest.
        var player = Player.Holding([]).Tap("box").Dial(1);
        player.Host.Wait(1);
        var still = player.Look();

        player.Tap("check");
        player.Host.Wait(.04);
        Assert.NotEqual(still, player.Look());
        // Checking again in mid-shake must not make the shifted position the new resting place.
        player.Tap("check");
        player.Host.Wait(.1);
        player.Tap("check");
        player.Host.Wait(1);
        Assert.Equal(still, player.Look());

        // The first dial already stands at 1, so turns of 0, 2, 3 give the answer 1, 2, 3.
        player.Dial(0, 2, 3);
        Assert.True(IsClear(Flag.BoxOpened));
    }

    /// <summary>
    /// The order has to come last: 1 1 1 3 1 2 opens, while 3 1 2 3 does not. A check clears the
    /// presses before it, so 3 1 check 2 fails.
    /// </summary>
    [Theory]
    [InlineData("3 1 2", true, true)]
    [InlineData("3 1 2", false, false)]
    [InlineData("3 1", true, false)]
    [InlineData("3 1 2 3", true, false)]
    [InlineData("1 1 1 3 1 2", true, true)]
    [InlineData("3 check 3 1 2", true, true)]
    [InlineData("3 1 check 2", true, false)]
    public void AnOrderLockWantsItsWholeOrderAndItsOtherLocks(string presses, bool othersSolved, bool opens)
    {
        LogicFlags[] others = [Flag.LettersSet, Flag.ColoursSet, Flag.ArrowsSet, Flag.SlidersSet, Flag.SizesSet];
        // Starting the range at 1 leaves LettersSet unset, so a single unsolved lock is enough to
        // keep this one shut.
        var player = Player.Holding([], () => Array.ForEach(others[(othersSolved ? 0 : 1)..], flag => SetClear(flag)));
        player.Tap(["RightArrow", "tuneLock", .. presses.Split(' ').Select(press => press == "check" ? press : $"key {press}")]);
        Assert.Equal([opens ? "correct" : "incorrect"], player.Hears(() => player.Tap("check")));
        Assert.Equal((opens, opens ? "Study" : "Tune"), (IsClear(Flag.TunePlayed), player.Room));
    }

    [Fact]
    public void APlateTakesOnlyThePuzzlesItemsAndGivesBackWhatLayOnIt()
    {
        var player = Player.Holding([Item.Fish, Item.Apple, Item.Lemon]).Tap("LeftArrow", "stand");
        // An empty-handed tap on an empty plate and a tap with Fish are both silent; the one sound
        // comes from selecting Fish.
        Assert.Equal(["item"], player.Hears(() => player.Tap("RightPlate").Select(Item.Fish).Tap("RightPlate")));
        Assert.Equal([Item.Fish, Item.Lemon], player.Select(Item.Apple).Tap("RightPlate").Held);
        // Lemon takes the place of Apple, which returns to the bar; the bare tap below then picks
        // Lemon up again.
        Assert.Equal([Item.Fish, Item.Apple], player.Select(Item.Lemon).Tap("RightPlate").Held);
        Assert.Equal([Item.Fish, Item.Apple, Item.Lemon], player.Tap("RightPlate").Held);
        // The last item completes the pair and sounds correct instead of put, and the view of the
        // plates closes.
        Assert.Equal(["item", "put", "item", "correct"], player.Hears(() => player.Select(Item.Lemon).Tap("RightPlate").Select(Item.Apple).Tap("LeftPlate")));
        Assert.False(player.Sees("LeftPlate"));
    }
}
