namespace EscapeGame.Wemblic;

/// <summary>Wemblic's item close-up: the rope is tied to the tub, and the lever folds up and down.</summary>
public sealed class PurnazeItemDialog : ItemDialog
{
    public required SceneObject RopeAndTubButton, leverButton;

    public void CombineRopeAndTub()
    {
        Play("item");
        if ((ItemType, Selected) is (Item.Tub, Item.Rope) or (Item.Rope, Item.Tub)) Exchange([Item.Tub, Item.Rope], Item.RopedTub);
    }

    public void LeverUp()
    {
        Play("item");
        ShowItem(ItemType == Item.Lever ? Item.RaisedLever : Item.Lever);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        RopeAndTubButton.SetShown(ItemType is Item.Tub or Item.Rope);
        leverButton.SetShown(ItemType is Item.Lever or Item.RaisedLever);
    }
}
