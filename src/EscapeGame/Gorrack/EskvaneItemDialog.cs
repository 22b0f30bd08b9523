namespace EscapeGame.Gorrack;

/// <summary>Gorrack's item close-up: the note unfolds and is rubbed clean, the rope ladder is cut loose, and the match is struck.</summary>
public sealed class EskvaneItemDialog : ItemDialog
{
    public required SceneObject paperButton, openPaperButton, zoomLadderButton, cutLadderButton, matchButton;
    public required AnimeParam ladderAnimeList, fireAnimeList;

    public void OpenPaper()
    {
        Play("item");
        Exchange([Item.FoldedNote], Item.Note);
    }

    /// <summary>Only with the eraser selected; otherwise nothing happens at all.</summary>
    public void ErasePaper()
    {
        if (Selected != Item.Eraser) return;
        Play("item");
        Exchange([Item.Eraser, Item.Note], Item.ErasedNote);
    }

    public void ZoomLadder()
    {
        Play("item");
        ShowItem(Item.LadderKnot);
    }

    /// <summary>With the sickle the knot is cut; with anything else the view goes back to the whole ladder.</summary>
    public void CutLadder()
    {
        if (Selected == Item.Sickle)
        {
            Play("sickle");
            Exchange([Item.Sickle, Item.RopeLadder], Item.Ladder, ladderAnimeList);
        }
        else
        {
            Play("item");
            ShowItem(Item.RopeLadder);
        }
    }

    /// <summary>Silent: the strike is heard in its frames.</summary>
    public void FireMatch() => Exchange([Item.Match], Item.LitMatch, fireAnimeList);

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        paperButton.SetShown(ItemType == Item.FoldedNote);
        openPaperButton.SetShown(ItemType == Item.Note);
        zoomLadderButton.SetShown(ItemType == Item.RopeLadder);
        cutLadderButton.SetShown(ItemType == Item.LadderKnot);
        matchButton.SetShown(ItemType == Item.Match);
    }
}
