namespace EscapeGame.Zintle;

/// <summary>Zintle's item close-up: the folded ladder opens out.</summary>
public sealed class BelquorItemDialog : ItemDialog
{
    public required SceneObject ladderButton;

    /// <summary>Its button is only shown for the folded ladder, so it tests nothing itself.</summary>
    public void OpenLadder()
    {
        Play("switch");
        Exchange([Item.FoldedLadder], Item.Ladder);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        ladderButton.SetShown(ItemType == Item.FoldedLadder);
    }
}
