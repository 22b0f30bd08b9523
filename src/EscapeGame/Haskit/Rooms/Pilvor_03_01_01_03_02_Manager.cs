namespace EscapeGame.Haskit;

/// <summary>The three stands in the glass case, which give the gold coin once each has its own sea thing.</summary>
public sealed class Pilvor_03_01_01_03_02_Manager : MoveAfterSortRoom
{
    // Given as soon as the puzzle is solved, with its flag: a coin given only after the animation would be
    // lost for good if the game were closed in between, and the stands take nothing more once solved.
    protected override void Correct() => AddItem(Item.GoldCoin);
}
