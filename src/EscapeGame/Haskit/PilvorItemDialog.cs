/*
 * UpdateScreen shows matchButton only while the match is in view, and FireMatch exchanges it for
 * the lit one with fireAnimeList.
 */
namespace EscapeGame.Haskit;

/// <summary>Haskit's item close-up: the match is struck here.</summary>
public sealed class PilvorItemDialog : ItemDialog
{
    public required SceneObject matchButton;
    public required AnimeParam fireAnimeList;

    public void FireMatch() => Exchange([Item.Match], Item.LitMatch, fireAnimeList);

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        matchButton.SetShown(ItemType == Item.Match);
    }
}
