/*
 * Plays Loffin's puzzles on the real stage, each test starting from a prepared save. Continue
 * writes that save in one session and reopens it in a second, so the rooms run on restored
 * progress. GoTo then jumps to a room without walking there, and UseOn and TapOn act on targets by
 * name. Heard collects the sounds of an action, an empty list showing that the stage did not
 * respond. Bars are compared after sorting, so expected lists are written in the order of the item
 * numbers.
 */
using Loffin = EscapeGame.Loffin;
using static EscapeCommon.Stagecraft;

namespace StageTool.Tests;

/// <summary>Loffin's own rooms, close-up and hints, played by taps on the real stage.</summary>
public sealed class LoffinTests
{
    /// <summary>
    /// Loaded on first use and then shared, since each session gets its own data folder.
    /// </summary>
    private static readonly Lazy<Stage> Bathhouse = new(() => new Stage(Repository.Find("loffin"), Repository.Art, EscapeGame.Stages.TypesOf("Loffin")));

    [Theory]
    [InlineData(Loffin.Item.StrawberryBottle, Loffin.Item.CoffeeBottle, Loffin.Item.MilkBottle)]
    [InlineData(Loffin.Item.MilkBottle, Loffin.Item.StrawberryBottle, Loffin.Item.CoffeeBottle)]
    public void TheCrateTakesTheEmptiesInAnyOrderAndTheThirdBuysTheMilk(ItemTypes first, ItemTypes second, ItemTypes third)
    {
        // The opener comes along as an item that the crate must refuse and leave in the bar.
        var game = Continue([first, second, third, Loffin.Item.CapOpener], "Room_02_03_02_01");

        game.Select(Loffin.Item.CapOpener);
        Assert.Empty(Heard(game, () => TapOn(game, "crate")));
        // The first two bottles leave the bar and the player stays at the crate; only the third
        // moves the player back to Room_02_03 and brings the milk.
        foreach (var bottle in new[] { first, second })
        {
            UseOn(game, bottle, "crate");
            Assert.Equal("Room_02_03_02_01", game.Room.Object.Name);
        }
        Assert.Equal([third, Loffin.Item.CapOpener], game.Bar.Order());

        UseOn(game, third, "crate");
        Assert.Equal("Room_02_03", game.Room.Object.Name);
        Assert.Equal([Loffin.Item.CapOpener, Loffin.Item.FruitMilk], game.Bar.Order());
    }

    [Theory]
    [InlineData("Room_01_01_01_01", "till", "Room_03_01_02", "bath.afloat")]
    [InlineData("Room_03_01_02", "bath.afloat", "Room_01_01_01_01", "till")]
    public void TheGrabberStaysInTheBarUntilItHasReachedBothPlaces(string firstRoom, string firstTarget, string secondRoom, string secondTarget)
    {
        // MoonBall is in the bar from the start to show that using up the grabber leaves other
        // items alone.
        var game = Continue([Loffin.Item.Grabber, Loffin.Item.MoonBall], firstRoom);
        UseOn(game, Loffin.Item.Grabber, firstTarget);
        // One of the two places is done, so the grabber must still be held, whichever came first.
        Assert.True(game.Holds(Loffin.Item.Grabber));

        GoTo(game, secondRoom);
        UseOn(game, Loffin.Item.Grabber, secondTarget);
        // What the grabber reaches comes straight into the bar.
        Assert.Equal([Loffin.Item.MoonBall, Loffin.Item.HeartBall, Loffin.Item.Capsule], game.Bar.Order());
        Assert.True(game.Data.UsedItem(Loffin.Item.Grabber));
        Assert.True(game.Data.IsClearFlag(Loffin.Flag.TillGapCleared) && game.Data.IsClearFlag(Loffin.Flag.CapsuleFished));
    }

    [Fact]
    public void TheTallShelfLetsTheLadderUpAsOftenAsAskedAndKeepsItInTheBar()
    {
        var game = Continue([Loffin.Item.FoldedLadder, Loffin.Item.Ladder], "Room_01_01_02");
        // The folded ladder is tried first: it makes no sound and does not move the player.
        game.Select(Loffin.Item.FoldedLadder);
        Assert.Empty(Heard(game, () => TapOn(game, "shelf")));
        Assert.Equal("Room_01_01_02", game.Room.Object.Name);

        // Two climbs show that neither the ladder nor the shelf is used up by the first.
        for (var climb = 0; climb < 2; climb++)
        {
            GoTo(game, "Room_01_01_02");
            UseOn(game, Loffin.Item.Ladder, "shelf");
            Assert.Equal("Room_01_01_02_01", game.Room.Object.Name);
            Assert.True(game.Holds(Loffin.Item.Ladder));
        }
    }

    [Theory]
    [InlineData(false, false, "Room_01_02_02")]
    [InlineData(true, false, "Room_02")]
    [InlineData(true, true, "Room_02")]
    public void TheFrogLetsThroughWhoeverHasHadATowel(bool gotTowel, bool usedTowel, string endsIn)
    {
        // A towel already used cannot be in the bar, so that row starts with an empty bar and sets
        // the status directly. The frog must treat held and used alike.
        var game = Continue(gotTowel && !usedTowel ? [Loffin.Item.Towel] : [], "Room_01_02_02", () =>
        {
            if (usedTowel) DataManager.Instance.SaveItemStatus(Loffin.Item.Towel, ItemStatus.Used);
        });

        TapOn(game, "frog");
        Assert.Equal(endsIn, game.Room.Object.Name);
        Assert.Equal(gotTowel, game.Data.IsClearFlag(Loffin.Flag.FrogLetPass));
        // Returning to the room shows that the pass lasts: the curtain target is now live and
        // leads to Room_02 by itself.
        if (gotTowel) Assert.Equal("Room_02", GoTo(game, "Room_01_02_02").Targets.Single(target => target.Name == "noren" && target.IsLive).Destination!.Object.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLockerKeepsItsTagWhenTheCoinIsTakenAndLeavesTheRestAlone(bool holdsTag)
    {
        // With the tag held, taking the coin spends it; without it, the tag must not be marked as
        // used. Either way the bar ends as coin and opener, so only the tag's status tells the
        // rows apart.
        var game = Continue(holdsTag ? [Loffin.Item.LockerTag, Loffin.Item.CapOpener] : [Loffin.Item.CapOpener], "Room_01_03_01_01",
            () => SetClear(Loffin.Flag.ShoeLockerOpened));

        TapOn(game, "Coin");
        Assert.Equal([Loffin.Item.Coin, Loffin.Item.CapOpener], game.Bar.Order());
        Assert.Equal(holdsTag, game.Data.UsedItem(Loffin.Item.LockerTag));
    }

    [Fact]
    public void TheMilkOpensOnlyWithThePickChosenWhileItIsShown()
    {
        var game = Continue([Loffin.Item.FruitMilk, Loffin.Item.CapOpener, Loffin.Item.FoldedLadder], "Room_01");
        // The close-up is open but no item is selected, so the tap does nothing and the milk
        // stays.
        game.Inspect(Loffin.Item.FruitMilk);
        Assert.Empty(Heard(game, () => TapOn(game, "OpenBin")));
        Assert.True(game.Holds(Loffin.Item.FruitMilk));

        // Selecting the opener while the milk is shown must keep the close-up open. The tap then
        // exchanges both items for the opened milk.
        game.Select(Loffin.Item.CapOpener);
        Assert.Equal(["opener"], Heard(game, () => TapOn(game, "OpenBin")));
        Assert.Equal(Loffin.Item.OpenMilk, game.CloseUp.ShownItem);
        Assert.Equal([Loffin.Item.OpenMilk, Loffin.Item.FoldedLadder], game.Bar.Order());

        // The ladder needs no second item: its button alone unfolds it, and the opened milk is
        // untouched.
        game.Inspect(Loffin.Item.FoldedLadder);
        TapOn(game, "OpenLadder");
        Assert.Equal(Loffin.Item.Ladder, game.CloseUp.ShownItem);
        Assert.Equal([Loffin.Item.OpenMilk, Loffin.Item.Ladder], game.Bar.Order());
    }

    [Fact]
    public void TheCapsuleShowsWhatIsInsideOnlyAfterItOpens()
    {
        var game = Continue([Loffin.Item.Capsule], "Room_01");
        game.Inspect(Loffin.Item.Capsule);
        var button = game.Targets.Single(target => target.Name == "OpenCapsule").Object;
        // Bare pointer events and a tick of 0.05 seconds stop the test in the middle of the
        // opening animation.
        game.App.Pointer.Down(game.Host.SpotOn(button)!.Value);
        game.App.Pointer.Up(game.Host.SpotOn(button)!.Value);
        game.Host.Tick(.05);

        // The bar already holds the duck, so closing the game now would not lose it, while the
        // picture must not give it away until the animation is over.
        Assert.Equal([Loffin.Item.ToyDuck], game.Bar);
        var duck = game.Items.GetItemImage(Loffin.Item.ToyDuck)!.Name;
        Assert.NotEqual(duck, game.CloseUp.itemImage.Picture!.Name);
        game.Wait(0);
        Assert.Equal(duck, game.CloseUp.itemImage.Picture!.Name);
        Assert.False(game.Game.commonUI.IsShown);
    }

    [Fact]
    public void TheHintsBeginWithTheBottleAndSendTheGrabberOnToTheCapsule()
    {
        // A save with nothing but the opening seen stands on the first step.
        Assert.Equal([101], Continue([], "Room_01").Game.OriginalManager.showHintMessage());

        var game = Continue([], "Room_01", () =>
        {
            // The items are marked as used without passing through the bar, which puts the player
            // beyond the steps that ask for them. The flags stay unset, so the ladder stops at the
            // capsule.
            foreach (var item in AllItemsBefore(Loffin.Item.Capsule)) DataManager.Instance.SaveItemStatus(item, ItemStatus.Used);
        });
        Assert.Equal([130, 132], game.Game.OriginalManager.showHintMessage());
    }

    /// <summary>The items that the hint ladder asks for before the capsule, all of them spent.</summary>
    private static ItemTypes[] AllItemsBefore(ItemTypes capsule) =>
        [.. Enum.GetValues<ItemTypes>().Where(item => item is >= ItemTypes.Item001 and <= ItemTypes.Item027 && item != capsule && item != Loffin.Item.ToyDuck
            && item != Loffin.Item.Fan && item != Loffin.Item.DropBall && item != Loffin.Item.StarBall && item != Loffin.Item.GateKey)];

    /// <summary>Continues a game saved after the opening with these in the bar, and goes to the room.</summary>
    private static Session Continue(ItemTypes[] held, string room, Action? progress = null)
    {
        // The first session exists only to write the save. Items come first, then the opening
        // flag, then the test's own progress, which may therefore override them.
        var data = new MemoryFolder();
        var earlier = Session.Open(Bathhouse.Value, data);
        foreach (var item in held) AddItem(item);
        SetClear(Loffin.Flag.OpeningSeen);
        progress?.Invoke();
        earlier.Host.Tick();

        // Reading the folder afresh means that only what was really saved reaches the test.
        var game = Session.Open(Bathhouse.Value, data);
        game.Press("ContinueButton");
        game.Wait(0);
        return GoTo(game, room);
    }

    /// <summary>
    /// Closes an open close-up before moving, and returns the same session so that calls can be
    /// chained.
    /// </summary>
    private static Session GoTo(Session game, string room)
    {
        game.CloseItem();
        game.Rooms.MoveRoom(game.Scene.Rooms[room]);
        game.Wait(0);
        return game;
    }

    private static void UseOn(Session game, ItemTypes item, string target)
    {
        game.Select(item);
        TapOn(game, target);
    }

    /// <summary>
    /// Takes the first live target, as a name may also belong to one that is not live. Passing
    /// proves only that the tap landed: a room may still ignore it, which is why tests of refusal
    /// also use Heard.
    /// </summary>
    private static void TapOn(Session game, string target) =>
        Assert.True(game.Tap(game.Targets.First(each => each.Name == target && each.IsLive).Object), $"'{target}' cannot be tapped");

    /// <summary>
    /// Listens only while the action runs. Removing sounds.Add works because two delegates with the
    /// same list and method are equal, so later sounds do not reach the returned list.
    /// </summary>
    private static List<string> Heard(Session game, Action act)
    {
        List<string> sounds = [];
        game.App.Mixer.Played += sounds.Add;
        act();
        game.App.Mixer.Played -= sounds.Add;
        return sounds;
    }
}
