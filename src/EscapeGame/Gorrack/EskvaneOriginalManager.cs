/*
 * Lists the stage's goals in the order they are to be met, each with the number of its hint and,
 * for some, of an answer. Conditions are read from what was got, what was used and two flags, so
 * no separate hint progress is kept here.
 */
namespace EscapeGame.Gorrack;

/// <summary>Gorrack's hint ladder.</summary>
public sealed class EskvaneOriginalManager : OriginalManager
{
    /// <summary>
    /// Order matters, as the first step whose condition fails is the one chosen: with the scissors
    /// and candy got but the candy not yet used, that is 104. Finally takes no condition and covers
    /// the case where every step is met.
    /// </summary>
    public override int[] showHintMessage() => FirstUnmet(
        Step(Got(Item.Scissors), 101, answer: 102),
        Step(Got(Item.Candy), 103),
        Step(Used(Item.Candy), 104),
        Step(Got(Item.BatOrnament), 105),
        Step(Got(Item.Trowel), 106, answer: 107),
        Step(Got(Item.NurseryKey), 108),
        Step(Got(Item.CatOrnament), 109, answer: 110),
        Step(Got(Item.MoonOrnament), 111, answer: 112),
        Step(IsClear(Flag.MantelDressed), 113, answer: 114),
        Step(Got(Item.IceKey), 115, answer: 116),
        Step(Used(Item.IceCream), 118),
        Step(Got(Item.Star), 119, answer: 120),
        Step(Used(Item.Star), 121),
        Step(Got(Item.Eraser), 122),
        Step(Got(Item.Sickle), 123, answer: 124),
        Step(IsClear(Flag.LockerOpened), 125, answer: 126),
        Step(Got(Item.RopeLadder), 127),
        Step(Got(Item.Ladder), 128),
        Step(Got(Item.Hook), 129),
        Step(Used(Item.Hook), 130),
        Step(Got(Item.Match), 131),
        Step(Got(Item.Screwdriver), 132, answer: 133),
        Step(Got(Item.Nail), 134),
        Step(Used(Item.Nail), 135),
        Step(Used(Item.LitMatch), 136),
        Step(Got(Item.Donuts), 137, answer: 138),
        Step(Used(Item.Donuts), 139),
        Step(Got(Item.Firewood), 140, answer: 141),
        Step(Got(Item.Cup), 142, answer: 143),
        Step(Got(Item.Cocoa), 144, answer: 145),
        Step(Used(Item.Cocoa), 146),
        Step(Got(Item.Cake), 147, answer: 148),
        Step(Got(Item.Pumpkin), 149),
        Step(Used(Item.Pumpkin), 150),
        Finally(151, answer: 152));
}
