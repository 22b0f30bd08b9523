namespace EscapeGame.Drosk;

/// <summary>The teacher's herbal, whose pages turn round and round.</summary>
public sealed class Teluvar_03_02_01_01_02_Manager : BaseRoom
{
    public required EventButton pageButton;
    public required PictureName[] pages;

    private int pageIndex;

    protected override void OnShown()
    {
        pageIndex = 0;
        AddClickHandler(pageButton, PagingBook);
        UpdateScreen();
    }

    protected override void UpdateScreen() => Paint(pages[pageIndex]);

    private void PagingBook(EventButton button)
    {
        Play(button);
        pageIndex = (pageIndex + 1) % pages.Length;
        UpdateScreen();
    }
}
