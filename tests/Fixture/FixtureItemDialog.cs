namespace Fixture;

/// <summary>The close-up in which the stick and the rope become a rod.</summary>
public sealed class FixtureItemDialog : ItemDialog
{
    public required SceneObject tieButton;
    public required AnimeParam animeTie;

    public void Tie()
    {
        if (Selected != Item.Rope) return;
        Play("item");
        Exchange([Item.Stick, Item.Rope], Item.Rod, animeTie);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        tieButton.SetShown(ItemType == Item.Stick);
    }
}
