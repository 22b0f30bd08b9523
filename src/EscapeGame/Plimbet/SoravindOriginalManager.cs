/*
 * Picks the hint for the player's present progress from one ordered list. Each Step pairs a
 * condition on items or flags with a hint number, and some add a second number as the answer.
 * Nothing is stored here, since each call reads the items and flags anew.
 */
namespace EscapeGame.Plimbet;

/// <summary>Plimbet's hint ladder.</summary>
public sealed class SoravindOriginalManager : OriginalManager
{
    /// <summary>
    /// Order matters, as the first step that is not met decides: one placed too early would hide
    /// those after it. With the bowl owned but not the whisk, 101 is passed over and 102 is given,
    /// with 103 as its answer. When all are met, 148 remains.
    /// </summary>
    public override int[] showHintMessage() => FirstUnmet(
        Step(Got(Item.Bowl), 101),
        Step(Got(Item.Whisk), 102, answer: 103),
        Step(Used(Item.Bowl, Item.Whisk), 104),
        Step(Got(Item.BinKey), 105),
        Step(Got(Item.Flour), 106, answer: 107),
        Step(Got(Item.Screwdriver), 108, answer: 109),
        Step(Got(Item.RollingPin), 110, answer: 111),
        Step(Got(Item.Sugar), 112, answer: 113),
        Step(Got(Item.Cell), 114),
        Step(Used(Item.Cell), 115, answer: 116),
        Step(Got(Item.Milk), 117, answer: 118),
        Step(Used(Item.Flour, Item.Sugar, Item.Milk), 119),
        Step(Used(Item.DoorKey), 120),
        Step(Got(Item.GrassChick), 121),
        Step(Got(Item.ChurnChick), 122),
        Step(Got(Item.MillChick), 123),
        Step(Used(Item.GrassChick, Item.ChurnChick, Item.MillChick), 124),
        Step(Used(Item.Egg), 125),
        Step(Got(Item.DrawerKey), 126),
        Step(Used(Item.DrawerKey), 127),
        Step(Got(Item.Matches), 128, answer: 129),
        Step(Used(Item.Firewood, Item.Matches), 130),
        Step(Used(Item.Sickle), 131),
        Step(Got(Item.Pail), 132, answer: 133),
        Step(Used(Item.Pail), 134),
        Step(Used(Item.FullPail), 135),
        Step(IsClear(Flag.BarnUnlocked), 136, answer: 137),
        Step(Got(Item.Clover), 138, answer: 139),
        Step(Used(Item.Clover), 140),
        Step(Used(Item.Cream), 141),
        Step(Got(Item.EggMedal, Item.MilkMedal, Item.WheatMedal), 142),
        Step(IsClear(Flag.GateOpened), 143, answer: 144),
        Step(Got(Item.Berries), 145),
        Step(Got(Item.Candle), 146, answer: 147),
        Finally(148));
}
