/*
 * Plays the real Haskit stage through headless sessions to guard three behaviours of its screens.
 * A test builds up progress in a MemoryFolder, and opening another Session on the same folder
 * stands for closing the game and continuing it. StartNewGame gets past the opening, after which
 * tests may jump straight to a room with MoveRoom. Stagecraft and RoomManager are reached
 * statically, without naming a session, so the order in which sessions are opened matters.
 */
using Flag = EscapeGame.Haskit.Flag;
using Item = EscapeGame.Haskit.Item;

namespace StageTool.Tests;

/// <summary>Screens of Haskit whose first design could lose the stage, answer one tap twice or hide things under an arrow.</summary>
public sealed class HaskitTests
{
    /// <summary>
    /// Loaded once and shared by the tests; what a player changes goes into each test's own
    /// MemoryFolder.
    /// </summary>
    private static readonly Stage Haskit = new(Repository.Find("haskit"), Repository.Art, EscapeGame.Stages.TypesOf("Haskit"));

    [Fact]
    public void TheGoldCoinOfTheStandsIsKeptWhenTheGameIsClosedDuringTheirAnimation()
    {
        var data = new MemoryFolder();
        var earlier = StartNewGame(data);
        foreach (var piece in new[] { Item.Shell, Item.Starfish, Item.ToyFish }) Stagecraft.AddItem(piece);
        // The tick comes after the items are added and before the next session reads the folder.
        earlier.Host.Tick();
        var game = Session.Open(Haskit, data);
        game.Press("ContinueButton");
        RoomManager.Instance.MoveRoom(game.Scene.Rooms["Room_03_01_01_03_02"]);
        game.Wait(0);

        Lay(game, Item.Shell, Flag.Stand1, "Stand1");
        Lay(game, Item.Starfish, Flag.Stand2, "Stand2");
        game.Select(Item.ToyFish);
        // The last piece is laid with bare pointer events and one short tick, so that the test
        // regains control while the animation is still running. The IsBusy assertion fails if the
        // animation ever becomes shorter than that.
        var last = game.Host.SpotOn(game.Host.Shown("Stand3")!)!.Value;
        game.App.Pointer.Down(last);
        game.App.Pointer.Up(last);
        game.Host.Tick(.2);
        Assert.True(game.IsBusy, "the stands should still be animating");

        // Nothing more is run in the interrupted game, so the flag and the coin must have been
        // saved before the animation ended. The bar holds the coin alone: the three pieces are
        // spent as well.
        var again = Session.Open(Haskit, data);
        again.Press("ContinueButton");
        Assert.True(again.Data.IsClearFlag(Flag.ShellsSorted));
        Assert.Equal([Item.GoldCoin], again.Bar);
    }

    [Fact]
    public void TheLandingBeachThatSendsTheContinuingPlayerOnListensOnlyOnceInTheNextGame()
    {
        var data = new MemoryFolder();
        var game = StartNewGame(data);
        // Adding and then removing a coin leaves it spent, not merely absent, which is what makes
        // the landing beach send the continuing player on to Room_05.
        foreach (var coin in new[] { Item.SilverCoin, Item.GoldCoin })
        {
            Stagecraft.AddItem(coin);
            Stagecraft.RemoveItem(coin);
        }
        game.Press("HomeButton");
        game.Press("ContinueButton");
        Assert.Equal("Room_05", game.Room.Object.Name);

        game.Press("HomeButton");
        game.Press("StartButton");
        game.Press("ResetYesButton");
        Assert.Equal("Room_01_01", game.Room.Object.Name);
        var sounds = new List<string>();
        // Listening starts after the menu taps, so the list holds only what the pail causes. A
        // handler left over from the earlier game would make it two sounds instead of one.
        game.App.Mixer.Played += sounds.Add;
        Assert.True(game.Tap(game.Host.Shown("EmptyPail")!));

        Assert.Equal(["item"], sounds);
        Assert.Equal([Item.EmptyPail], game.Bar);
    }

    [Theory]
    [InlineData("Room_02", "palm1")]
    [InlineData("Room_03_01", "seaChest")]
    [InlineData("Room_03_02", "flagLine")]
    public void WhatPlayersFoundUnderAnArrowTouchesNoArrow(string room, string thing)
    {
        var game = StartNewGame(new MemoryFolder());
        RoomManager.Instance.MoveRoom(game.Scene.Rooms[room]);
        game.Wait(0);

        // Takes the last shown image that has a part of this name. If the part is renamed, Last
        // throws, so the test cannot pass without measuring anything.
        var image = game.Screen.Tree(shownOnly: true).Select(item => item.Get<Image>())
            .Last(image => image is { Enabled: true } && image.BoundsOf(thing) is not null)!;
        var drawn = game.App.Screen.PixelsOf(image.Object, image.BoundsOf(thing)!.Value);
        // Even a corner under an arrow was enough for players to miss what lay there.
        foreach (var (name, disc) in Arrows.Shown(game)) Assert.False(disc.IntersectsWith(drawn), name);
    }

    /// <summary>A new game, after its opening.</summary>
    private static Session StartNewGame(MemoryFolder data)
    {
        var game = Session.Open(Haskit, data);
        game.Press("StartButton");
        Assert.True(Stagecraft.IsClear(Flag.OpeningSeen));
        return game;
    }

    /// <summary>
    /// Selects the piece, taps the stand and checks that the stand's flag now stores the number of
    /// that very item, not just that it is set.
    /// </summary>
    private static void Lay(Session game, ItemTypes item, LogicFlags stand, string target)
    {
        game.Select(item);
        Assert.True(game.Tap(game.Host.Shown(target)!));
        Assert.Equal(item, (ItemTypes)Stagecraft.Status(stand));
    }
}
