/*
 * Builds a two-room scene around one room kind at a time and checks its picture and objects after
 * each step. Enter turns the kind and its fields into scene text, Perform carries out a step, and
 * StateOf describes the result in the words of the script. The expected script is thus compared
 * with one rebuilt from what the player sees. Further tests time animations, loops and sounds,
 * where waits must fall between frame changes.
 */
namespace EscapeCommon.Tests;

/// <summary>Each room kind alone in a room, walked through its states.</summary>
public sealed class RoomKindTests
{
    /// <summary>
    /// The $ marks are filled in by Enter: $a and $b become tappable buttons, $x and $y objects
    /// that are merely shown, named a, b, x and y as in the scripts. The word after # in a picture
    /// name is the one StateOf reports.
    /// </summary>
    private const string Use = "useParam: {ItemType: Rope, UseButton: $a, BeforeSpriteName: '#unused', AfterSpriteName: '#used'}";
    private const string Get = "getParam: {ItemType: Key, GetButton: $b, BeforeSpriteName: '#there', AfterSpriteName: '#taken'}";
    /// <summary>
    /// BoxOpened decides between the two sides: x with the locked picture before it is set, y with
    /// the solved one after.
    /// </summary>
    private const string Locked = "{LogicFlag: BoxOpened, BeforeSpriteName: '#locked', AfterSpriteName: '#solved', BeforeUI: $x, AfterUI: $y}";
    private const string Gate = "logicParam: {LogicFlag: BoxOpened, BeforeSpriteName: '#locked'}, zoomLogicArea: $x";
    private const string Talk = "talkButton: $b, talkFlag: BearAsked, balloon: $x";
    /// <summary>
    /// Arriving in Next is what a script calls moved.
    /// </summary>
    private const string On = "destinationRoom: Next";

    // A script alternates states and steps. A state is the picture and the shown objects, or "moved". A step taps an
    // object, with an item if it names one; "solve" sets the lock's flag elsewhere, and "return" comes back.
    [Theory]
    [InlineData("UseRoom", Use, "unused a > a > unused a > Fish:a > unused a > Rope:a > used > return > used")]
    [InlineData("UseRoom", "useParam: {ItemType: Rope, UseButton: $a, RemoveItem: false, UsedFlag: BearAsked, BeforeUI: $x, AfterUI: $y, BeforeSpriteName: '#unused', AfterSpriteName: '#used'}", "unused a x > Rope:a > used y")]
    [InlineData("GetRoom", Get, "there b > b > taken > return > taken")]
    [InlineData("MoveAfterUseRoom", $"{Use}, {On}", "unused a > Rope:a > moved > return > used")]
    [InlineData("MoveAfterGetRoom", $"{Get}, {On}", "there b > b > moved > return > taken")]
    [InlineData("UseAfterLogicRoom", $"{Use}, {Gate}", "locked x > solve > unused a > Rope:a > used")]
    [InlineData("FlagAfterUseRoom", $"{Use}, flagParam: {{LogicFlag: BoxOpened, AfterSpriteName: '#solved'}}", "unused a > Rope:a > used > solve > solved")]
    [InlineData("GetAfterLogicRoom", $"{Get}, {Gate}", "locked x > solve > there b > b > taken")]
    [InlineData("GetAndLogicRoom", $"{Get}, logicParams: [{Locked}]", "there b x > b > taken x > solve > taken y")]
    [InlineData("GetAfterUseRoom", $"{Use}, {Get}", "unused a > Rope:a > used b > b > taken")]
    [InlineData("UseAfterGetManager", $"{Use}, {Get}", "there b > b > taken a > Rope:a > used")]
    [InlineData("UseAfterUseRoom", "useParam1: {ItemType: Rope, UseButton: $a, BeforeSpriteName: '#none', AfterSpriteName: '#one'}, useParam2: {ItemType: Fish, UseButton: $b, AfterSpriteName: '#both'}", "none a > Fish:a > none a > Rope:a > one b > Fish:b > both")]
    [InlineData("LogicSingleRoom", $"logicParam: {Locked}", "locked x > solve > solved y")]
    [InlineData("LogicMultiRoom", $"defaultSpriteName: '#plain', logicParams: [{Locked}]", "plain x > solve > plain y")]
    [InlineData("UseAfterTalkManager", $"{Use}, {Talk}", "unused b > b > unused a x > return > unused a x > Rope:a > used")]
    [InlineData("MoveAfterUseAfterTalkRoom", $"{Use}, {Talk}, destRoom: Next", "unused b > b > unused a x > Rope:a > moved > return > used")]
    [InlineData("DoorAfterUseRoom", $"{Use}, openButton: $b, {On}", "unused a b > Rope:a > moved > return > used b > b > moved")]
    [InlineData("DoorAfterUseRoom2Manager", $"{Use}, openButton: $b, animeOpen: 0.2, {On}", "unused a b > Rope:a > moved > return > used b > b > moved")]
    [InlineData("DoorAfterLogicRoom", $"defaultSprite: '#door', openAnimeParam: none, logicFlag: BoxOpened, zoomLogicArea: $x, openButton: $a, {On}", "door x > solve > door a > a > moved")]
    [InlineData("EventAfterUseRoom", $"{Use}, afterSpriteName: '#over', eventButton: $b, eventFlag: BearAsked, animeParam: 0.2", "unused a > Rope:a > used b > b > over")]
    [InlineData("GetAfterOpenRoomManager", $"{Get}, defaultSpriteName: '#shut', openButton: $a, openAnimeParams: 0.2", "shut a > a > there b > b > taken > return > shut a > a > taken")]
    [InlineData("GetInsideLidRoom", $"{Get}, closeSprite: '#shut', openButton: $a", "shut a > a > there b > b > taken > return > shut a > a > taken")]
    [InlineData("RoomGetItemAfterLogicManager", $"{Get}, flagType: BoxOpened, beforeImage: '#locked', inputUI: $x", "locked x > solve > there b > b > taken")]
    [InlineData("RoomGetItemImageManager", $"{Get}, itemImage: $x", "there b x > b > taken")]
    [InlineData("RoomUseItemImageManager", $"{Use}, beforeImage: $x, afterImage: $y", "unused a x > Rope:a > used y")]
    [InlineData("MoveAfterAnimeRoom", $"defaultImageName: '#plain', moveButton: $a, animeParams: 0.2, {On}", "plain a > a > moved > return > plain a")]
    [InlineData("AnimeAfterTapRoom", "defaultSprite: '#plain', animeButton: $a, animeParams: 0.2", "plain a > a > plain a")]
    [InlineData("AnimeRoomManager", "defaultSprite: '#plain', animeList: none", "plain > return > plain")]
    [InlineData("NoChangeRoom", "spriteName: '#plain'", "plain > return > plain")]
    public void AKindShowsWhatItsProgressCallsFor(string kind, string fields, string script)
    {
        var player = Enter(kind, fields);
        var words = script.Split(" > ");
        // Even positions are states and odd ones steps: in "there b > b > taken" the middle b is a
        // tap. Select is lazy, so Join runs the words in order and each state is read after the
        // step before it; enumerating seen twice would play the steps again. Perform returns its
        // own word, so a mismatch can come only from a state.
        var seen = words.Select((word, index) => index % 2 == 0 ? StateOf(player) : Perform(player, word));
        Assert.Equal(script, string.Join(" > ", seen));
    }

    [Fact]
    public void AnAnimationKeepsItsTimesAndSoundsAndBlocksTapsUntilItsLastFrameEnds()
    {
        // The first picture lasts 0.2 seconds, the second 1 second with a sound at its start, 1.2
        // seconds in total.
        var player = Enter("AnimeAfterTapRoom", "animeButton: $a, animeParams: ['#first', 0.2, '#second', 1 sound=switch]");
        var target = player.Host.Shown("a")!;
        // Host.Tap returns without waiting for the animation, which Player.Tap would sit through.
        Assert.Equal(["put"], player.Hears(() => player.Host.Tap(target)));
        Assert.Equal("first a", StateOf(player));
        Assert.Equal(["switch"], player.Hears(() => player.Host.Wait(1.1)));
        Assert.Equal("second a", StateOf(player));
        // At 1.1 seconds the last frame is still running and the button is blocked; the next wait
        // reaches 1.25, past the end at 1.2.
        Assert.Null(player.Host.SpotOn(target));
        player.Host.Wait(.15);
        Assert.NotNull(player.Host.SpotOn(target));
    }

    [Fact]
    public void ALoopRepeatsWithTheControlsLiveAndEndsWithItsRoom()
    {
        var player = Enter("AnimeRoomManager", "animeList: ['#first', 0.5, '#second', 1.5]");
        // A quarter second of offset keeps the samples away from frame changes. In a loop of 2
        // seconds they fall at 0.25, 0.75, 1.25, 1.75, 2.25 and 2.75: first, three times second,
        // then first and second again.
        player.Host.Wait(.25);
        foreach (var frame in new[] { "first", "second", "second", "second", "first", "second" })
        {
            Assert.Equal(frame, StateOf(player));
            player.Host.Wait(.5);
        }
        player.Tap("DownArrow").Host.Wait(.1);
        // Null means that no work is scheduled, so the loop ended when its room was left.
        Assert.Null(player.App.SecondsUntilWork);
    }

    [Fact]
    public void AWrongItemIsSilentAndComingBackDoesNotListenTwice()
    {
        // Two taps on the arrow go to Next and back, so the room is entered a second time before
        // its button is used.
        var player = Enter("UseRoom", "useParam: {ItemType: Rope, UseButton: $a, RemoveItem: false}").Tap("DownArrow", "DownArrow");
        Assert.Equal(["item"], player.Hears(() => player.Select(Item.Fish).Tap("a")));
        // RemoveItem is false, so Rope stays in the bar and a handler attached twice would sound
        // put twice.
        Assert.Equal(["item", "put"], player.Hears(() => player.Select(Item.Rope).Tap("a")));
    }

    /// <summary>
    /// Room and Next lead to each other through the down arrow, which gives the scripts their way
    /// out and back. The marks are replaced after interpolation, since they arrive inside fields.
    /// The game is continued from a save, so the opening is already over and Rope and Fish are in
    /// the bar.
    /// </summary>
    private static Player Enter(string kind, string fields) => Player.Holding([Item.Rope, Item.Fish], scene: $$"""
        title: hall
        start: Room
        rooms:
          Next: {view: garden, down: Room}
          Room:
            view: hall
            down: Next
            {{kind}}: { {{fields}} }
        """
        .Replace("$a", "{name: a, tap: door}").Replace("$b", "{name: b, tap: board}")
        .Replace("$x", "{name: x, show: table}").Replace("$y", "{name: y, show: box}"));

    /// <summary>
    /// Takes the text after the last # up to the first space, then adds those of a, b, x and y that
    /// are shown, in that order: a picture ending in #unused with a and x visible gives "unused a
    /// x".
    /// </summary>
    private static string StateOf(Player player) => player.Room == "Next"
        ? "moved"
        : string.Join(' ', [player.Host.Shown("Room")!.Get<Image>()!.Picture!.Name.Text.Split('#')[^1].Split(' ')[0], .. "a b x y".Split(' ').Where(player.Sees)]);

    private static string Perform(Player player, string step)
    {
        if (step is "solve" or "return")
        {
            // After a move the player already stands in Next, so the first tap is needed only when
            // leaving Room.
            if (player.Room == "Room") player.Tap("DownArrow");
            // The flag is set while the player is away, so the room has to pick it up on being
            // entered again.
            if (step == "solve") SetClear(Flag.BoxOpened);
            player.Tap("DownArrow");
        }
        else if (step.Split(':') is [var item, var target])
        {
            // "Rope:a" selects the slot that holds Rope and then taps a.
            player.Select(DataManager.Instance.Ids.Items[item]).Tap(target);
        }
        else
        {
            player.Tap(step);
        }
        return step;
    }
}
