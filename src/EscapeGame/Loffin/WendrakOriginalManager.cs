/*
 * Picks the hint for the player's current progress. showHintMessage passes FirstUnmet one list of
 * steps in playing order, each pairing a test on an item or flag with a message number and, for
 * some, an answer number. Finally closes the list for when no step is left over.
 */
namespace EscapeGame.Loffin;

/// <summary>Loffin's hint ladder.</summary>
public sealed class WendrakOriginalManager : OriginalManager
{
    /// <summary>
    /// Order matters, since an earlier unmet step hides the later ones. HeartBall and Capsule share
    /// message 130 but carry answers 131 and 132, so the same hint leads to a different answer
    /// depending on which is still missing.
    /// </summary>
    public override int[] showHintMessage() => FirstUnmet(
        Step(Got(Item.StrawberryBottle), 101),
        Step(Got(Item.CapOpener), 102),
        Step(Got(Item.LockerTag), 103, answer: 104),
        Step(Got(Item.Coin), 105, answer: 106),
        Step(Used(Item.Coin), 107),
        Step(Got(Item.Towel), 108, answer: 109),
        Step(Got(Item.CoffeeBottle), 110),
        Step(Got(Item.CupboardKey), 111, answer: 112),
        Step(Got(Item.FoldedLadder), 113),
        Step(Got(Item.Ladder), 114),
        Step(Got(Item.MilkBottle), 115),
        Step(Got(Item.FruitMilk), 116),
        Step(Got(Item.OpenMilk), 117),
        Step(Got(Item.BackDoorKey), 118),
        Step(Used(Item.BackDoorKey), 119),
        Step(Got(Item.Pail), 120, answer: 121),
        Step(Got(Item.Matches), 122),
        Step(Got(Item.HotPail), 123, answer: 124),
        Step(Got(Item.BoxKey), 125, answer: 126),
        Step(Got(Item.MoonBall), 127),
        Step(Got(Item.Grabber), 128, answer: 129),
        Step(Got(Item.HeartBall), 130, answer: 131),
        Step(Got(Item.Capsule), 130, answer: 132),
        Step(Got(Item.ToyDuck), 133),
        Step(Got(Item.Fan), 134),
        Step(Used(Item.Matches), 135),
        Step(Used(Item.Fan), 136),
        Step(Got(Item.DropBall), 137, answer: 138),
        Step(Got(Item.StarBall), 139, answer: 140),
        Step(IsClear(Flag.BallsSorted), 141, answer: 142),
        Step(Got(Item.GateKey), 143, answer: 144),
        Step(Used(Item.GateKey), 145),
        Finally(146, answer: 147));
}
