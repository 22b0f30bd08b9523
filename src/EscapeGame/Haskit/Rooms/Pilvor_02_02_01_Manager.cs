namespace EscapeGame.Haskit;

/// <summary>The spring's tap: once it has its handle, a turn fills the pail, or splashes if there is none.</summary>
public sealed class Pilvor_02_02_01_Manager : UseRoom
{
    public required EventButton tapLeverButton;
    public required AnimeParam animeWater, animeCup;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(tapLeverButton, TapLever);
    }

    private void TapLever(EventButton button)
    {
        Play(button);
        if (Selected == Item.EmptyPail)
        {
            RemoveItem(Item.EmptyPail);
            AddItem(Item.FullPail);
            Animate(animeCup);
        }
        else Animate(animeWater);
    }
}
