/*
 * Chooses the hint from the player's progress. showHintMessage gives FirstUnmet an ordered list of
 * steps, each pairing a progress test with a message number and, for some, an answer number.
 * Finally closes the list for when every test has passed.
 */
namespace EscapeGame.Haskit;

/// <summary>Haskit's hint ladder.</summary>
public sealed class PilvorOriginalManager : OriginalManager
{
    /// <summary>
    /// Order decides which hint wins, so a new step belongs where the player meets it. With the
    /// empty pail got but no shovel, the first unmet step is 102, answer 103. The numbers are not
    /// positions: 141 stands between 132 and 134.
    /// </summary>
    public override int[] showHintMessage() => FirstUnmet(
        Step(Got(Item.EmptyPail), 101),
        Step(Got(Item.Shovel), 102, answer: 103),
        Step(Got(Item.TapHandle), 104, answer: 105),
        Step(Used(Item.TapHandle), 106),
        Step(Got(Item.FullPail), 107, answer: 108),
        Step(Got(Item.Firewood), 109, answer: 110),
        Step(Got(Item.Match), 111),
        Step(Got(Item.LitMatch), 112),
        Step(Got(Item.CaseKey), 113, answer: 114),
        Step(Used(Item.FullPail), 115),
        Step(Got(Item.Shell), 116, answer: 117),
        Step(Used(Item.CaseKey), 118),
        Step(Got(Item.Crystal), 119, answer: 120),
        Step(Used(Item.Crystal), 121),
        Step(Got(Item.ToyFish), 122),
        Step(Got(Item.SilverCoin), 123, answer: 124),
        Step(Got(Item.Starfish), 125, answer: 126),
        Step(Got(Item.GoldCoin), 127, answer: 128),
        Step(Used(Item.SilverCoin, Item.GoldCoin), 129),
        Step(Got(Item.LodgeKey), 130, answer: 131),
        Step(IsClear(Flag.BridgeLowered), 132, answer: 133),
        Step(Got(Item.Wrench), 141),
        Step(Got(Item.Candy), 134),
        Step(Used(Item.Candy), 135),
        Step(Got(Item.Bulb), 136, answer: 137),
        Step(Used(Item.Bulb), 138),
        Step(Got(Item.Goggles), 139, answer: 140),
        Step(Got(Item.SunStone), 142),
        Step(Got(Item.MoonStone), 143, answer: 144),
        Step(Got(Item.Snorkel), 145),
        Step(Used(Item.Goggles, Item.Snorkel), 146),
        Finally(147, answer: 148));
}
