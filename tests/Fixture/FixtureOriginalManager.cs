/*
 * Turns the player's progress into hint ids by walking a ladder of steps, each met by an item got
 * or a flag cleared.
 */
namespace Fixture;

/// <summary>The fixture stage's hints.</summary>
public sealed class FixtureOriginalManager : OriginalManager
{
    /// <summary>
    /// The order is the order of play, and the stage check counts these steps from 1, so Rope with
    /// hint 104 is step 3. The five locks share hint 108 and differ only in their answers, 109 to
    /// 113.
    /// </summary>
    public override int[] showHintMessage() => FirstUnmet(
        Step(Got(Item.Stick), 101),
        Step(IsClear(Flag.BoxOpened), 102, answer: 103),
        Step(Got(Item.Rope), 104),
        Step(Got(Item.Rod), 105),
        Step(Got(Item.Fish), 106),
        Step(Got(Item.Lemon), 107),
        Step(IsClear(Flag.LettersSet), 108, answer: 109),
        Step(IsClear(Flag.ColoursSet), 108, answer: 110),
        Step(IsClear(Flag.ArrowsSet), 108, answer: 111),
        Step(IsClear(Flag.SlidersSet), 108, answer: 112),
        Step(IsClear(Flag.SizesSet), 108, answer: 113),
        Step(IsClear(Flag.TunePlayed), 114, answer: 115),
        Step(Got(Item.Apple), 116),
        Step(IsClear(Flag.FruitSorted), 117, answer: 118),
        Step(Got(Item.Key), 119),
        Finally(120));
}
