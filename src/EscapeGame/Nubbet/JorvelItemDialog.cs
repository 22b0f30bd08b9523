namespace EscapeGame.Nubbet;

/// <summary>Nubbet's item close-up: the bag opens and gives the screwdriver.</summary>
public sealed class JorvelItemDialog : ItemDialog
{
    public required SceneObject openBagButton;

    public void OpenBag()
    {
        Play("item");
        Exchange([Item.Bag], Item.Screwdriver);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        openBagButton.SetShown(ItemType == Item.Bag);
    }
}
