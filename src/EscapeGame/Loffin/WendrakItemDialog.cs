namespace EscapeGame.Loffin;

/// <summary>Loffin's item close-up: the capsule opens, the cap pick pops the fruit milk, and the ladder unfolds.</summary>
public sealed class WendrakItemDialog : ItemDialog
{
    public required SceneObject openCapsuleButton;
    public required AnimeParam openCapsuleAnime;
    public required SceneObject openBinButton;
    public required SceneObject openLadderButton;

    public void OpenCapsule()
    {
        Play("switch");
        Exchange([Item.Capsule], Item.ToyDuck, openCapsuleAnime);
    }

    /// <summary>Only with the cap pick selected while the bottle is shown.</summary>
    public void OpenBin()
    {
        if (Selected != Item.CapOpener || ItemType != Item.FruitMilk) return;
        Play("opener");
        Exchange([Item.CapOpener, Item.FruitMilk], Item.OpenMilk);
    }

    public void OpenLadder()
    {
        Play("switch");
        Exchange([Item.FoldedLadder], Item.Ladder);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        openCapsuleButton.SetShown(ItemType == Item.Capsule);
        openBinButton.SetShown(ItemType == Item.FruitMilk);
        openLadderButton.SetShown(ItemType == Item.FoldedLadder);
    }
}
