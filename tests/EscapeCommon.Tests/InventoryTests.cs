/*
 * Checks how the six slots select, inspect, free and refuse items. Most steps go through Player
 * taps, and results are read from the slots, the item dialog, the save counter and a restarted
 * game. The refusal tests share AssertRefused, which compares the whole visible and stored state
 * before and after one tap.
 */
namespace EscapeCommon.Tests;

/// <summary>The bar and the item close-up.</summary>
public sealed class InventoryTests
{
    private static readonly ItemTypes[] FullBar = [Item.Rope, Item.Rod, Item.Fish, Item.Lemon, Item.Key, Item.Stick];

    [Fact]
    public void ASlotIsSelectedThenInspectedThenPutAwayAndAnotherCanBeSelectedMeanwhile()
    {
        var player = Player.Holding([Item.Rope, Item.Fish]);
        (ItemTypes Selected, ItemTypes? Inspected) After(string slot)
        {
            player.Tap(slot);
            return (Selected, player.Host.Shown("ItemDialog")?.Get<ItemDialog>()!.ShownItem);
        }

        // An empty slot offers no spot to tap.
        Assert.Null(player.Host.SpotOn(player.Host.Shown("Slot3")!));
        Assert.Equal((Item.Fish, null), After("Slot2"));
        Assert.Equal((Item.Rope, null), After("Slot1"));
        // A second tap on the selected slot opens its close-up and clears the selection.
        Assert.Equal((ItemTypes.None, Item.Rope), After("Slot1"));
        Assert.Null(player.Host.SpotOn(player.Host.Shown("Stick")!));
        // The close-up keeps showing Rope while Fish is selected; the next tap on Slot2 switches
        // it to Fish.
        Assert.Equal((Item.Fish, Item.Rope), After("Slot2"));
        Assert.Equal((ItemTypes.None, Item.Fish), After("Slot2"));
        Assert.Equal((Item.Rope, Item.Fish), After("Slot1"));
        // Tapping the slot of the inspected item closes the close-up, and the Rope selection goes
        // with it.
        Assert.Equal((ItemTypes.None, null), After("Slot2"));
    }

    [Fact]
    public void AUseFreesItsSlotForTheRewardAndBothReachTheDiskInOneWrite()
    {
        var player = Player.Holding([Item.Rope, Item.Rod, Item.Apple, Item.Lemon, Item.Key, Item.Stick]).Tap("LeftArrow").Select(Item.Rod);
        var writes = player.App.Saves.Writes;
        player.Host.Tap("pond");
        Assert.Equal(writes + 1, player.App.Saves.Writes);

        player = new Player(player.Data).Tap("ContinueButton");
        // Fish stands second, in the slot that Rod left, although the bar was full before the tap.
        Assert.Equal([Item.Rope, Item.Fish, Item.Apple, Item.Lemon, Item.Key, Item.Stick], player.Slots);
        Assert.True(Used(Item.Rod));
    }

    [Theory]
    [InlineData("RightArrow", "Apple")]
    [InlineData("LeftArrow stand", "RightPlate")]
    [InlineData("LeftArrow stand Slot4", "RightPlate")]
    public void ATapThatWouldOverfillTheBarChangesNothing(string way, string target)
    {
        // Both routes to Apple are open: the flag makes it available in the study, and the status
        // lays it on the right plate. Slot4 puts Lemon in hand, and even that exchange is refused.
        var player = Player.Holding(FullBar, () =>
        {
            SetClear(Flag.TunePlayed);
            SetStatus(Flag.RightPlate, (int)Item.Apple);
        });
        AssertRefused(player.Tap(way.Split(' ')), target);
    }

    [Fact]
    public void AFlagSetBeforeTheRefusedRewardIsTakenBackAndTheTapWorksOnceThereIsRoom()
    {
        // The pond now gives Apple but leaves Rod in the bar, so the use frees no slot, and it
        // sets a flag that the refusal must undo.
        var scene = FixtureStage.SceneText.Replace("ItemGotAfterUsed: Fish", "ItemGotAfterUsed: Apple, RemoveItem: false, UsedFlag: BoxOpened");
        var player = Player.Holding(FullBar, scene: scene).Tap("LeftArrow").Select(Item.Rod);
        AssertRefused(player, "pond");

        // Laying Lemon on the plate empties the fourth slot, which is where Apple lands at index
        // 3.
        player.Tap("stand").Select(Item.Lemon).Tap("LeftPlate", "DownArrow").Select(Item.Rod).Tap("pond");
        Assert.Equal(Item.Apple, player.Slots[3]);
        Assert.True(IsClear(Flag.BoxOpened));
    }

    private static void AssertRefused(Player player, string target)
    {
        var refusals = 0;
        player.App.Undo.Refused += _ => refusals++;
        // Pixels, write count, selection, slots, flags and item states are joined into one string,
        // so a change in any of them fails the comparison.
        string State() => string.Join(' ', [
            player.Look(), player.App.Saves.Writes, Selected, .. player.Slots,
            .. DataManager.Instance.Ids.Flags.Values.Select(Status), .. DataManager.Instance.Ids.Items.Values.Select(item => (Got(item), Used(item)))]);

        var before = State();
        Assert.Empty(player.Hears(() => player.Tap(target).Host.Wait(1)));
        Assert.Equal((1, before), (refusals, State()));
    }
}
