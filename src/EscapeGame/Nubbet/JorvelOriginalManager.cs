/*
 * Picks the hint for the player's current progress. showHintMessage hands FirstUnmet its steps in
 * playing order, each with a test, a message number and sometimes an answer number. Got asks
 * whether an item has been obtained and Used whether it has been spent, so one item can need two
 * steps.
 */
namespace EscapeGame.Nubbet;

/// <summary>Nubbet's hint ladder.</summary>
public sealed class JorvelOriginalManager : OriginalManager
{
    /// <summary>
    /// Message numbers may repeat: Sun, Star and Moon all use 132 when they are to be placed, and
    /// Net and Cloth share 128. A Used test naming two items, such as Penguin and Owl, is met only
    /// when both are used.
    /// </summary>
    public override int[] showHintMessage() => FirstUnmet(
        Step(Got(Item.Penguin), 101),
        Step(Got(Item.Crank), 102, answer: 103),
        Step(Used(Item.Crank), 104),
        Step(Got(Item.WateringCan), 105),
        Step(Got(Item.Screwdriver), 106, answer: 107),
        Step(Got(Item.OfficeKey), 108, answer: 109),
        Step(Used(Item.OfficeKey), 110),
        Step(Used(Item.Screwdriver), 111),
        Step(Got(Item.Spring), 112, answer: 113),
        Step(Used(Item.Spring), 114),
        Step(Got(Item.Owl), 115, answer: 116),
        Step(Used(Item.Penguin, Item.Owl), 117),
        Step(Got(Item.CrateCell), 118, answer: 119),
        Step(Got(Item.Drumsticks), 120, answer: 121),
        Step(Got(Item.DrumCell), 122),
        Step(Used(Item.CrateCell, Item.DrumCell), 123),
        Step(IsClear(Flag.AlarmRang), 124),
        Step(Got(Item.HallKey), 125),
        Step(Got(Item.GoldCoin), 126),
        Step(Used(Item.GoldCoin), 127),
        Step(Got(Item.Net), 128),
        Step(Got(Item.Reel), 129),
        Step(Got(Item.Sun), 130, answer: 131),
        Step(Used(Item.Sun), 132),
        Step(Got(Item.ToyEngine), 133, answer: 134),
        Step(Got(Item.WindingKey), 135, answer: 136),
        Step(Got(Item.Star), 137),
        Step(Used(Item.Star), 132),
        Step(Got(Item.SilverCoin), 138, answer: 139),
        Step(Got(Item.Cloth), 128),
        Step(Used(Item.Cloth), 140),
        Step(Got(Item.Pole), 141, answer: 142),
        Step(Got(Item.Moon), 143),
        Step(Used(Item.Moon), 132),
        Step(IsClear(Flag.DriverCame), 146, answer: 147),
        Finally(148, answer: 149));
}
