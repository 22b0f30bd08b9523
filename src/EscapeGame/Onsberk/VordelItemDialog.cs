namespace EscapeGame.Onsberk;

/// <summary>Onsberk's item close-up: the lemon is cut and put in the tea, the match is struck and the bag of sweets opened.</summary>
public sealed class VordelItemDialog : ItemDialog
{
    public required SceneObject lemonButton, teacupButton, matchButton;
    public required AnimeParam fireAnimeList;
    public required SceneObject candyBagButton;

    public void CutLemon()
    {
        if (Selected != Item.Knife || ItemType != Item.Lemon) return;
        Play("sickle");
        Exchange([Item.Knife, Item.Lemon], Item.LemonSlice);
    }

    public void PutLemon()
    {
        if (Selected != Item.LemonSlice || ItemType != Item.TeaCup) return;
        Play("water");
        Exchange([Item.LemonSlice, Item.TeaCup], Item.LemonTea);
    }

    /// <summary>Strikes the match whatever is selected; the lit match is in the bar before the flame is drawn.</summary>
    public void FireMatch() => Exchange([Item.Match], Item.LitMatch, fireAnimeList);

    public void OpenBag()
    {
        Play("item");
        Exchange([Item.CandyBag], Item.Candy);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        lemonButton.SetShown(ItemType == Item.Lemon);
        teacupButton.SetShown(ItemType == Item.TeaCup);
        matchButton.SetShown(ItemType == Item.Match);
        candyBagButton.SetShown(ItemType == Item.CandyBag);
    }
}
