namespace EscapeGame.Gorrack;

/// <summary>The cocoa pot: the sack over it is cut down, and its lever pours, into the cup if one is held under it.</summary>
public sealed class Eskvane_02_02_01_Manager : UseRoom
{
    public required EventButton tapLeverButton;
    public required AnimeParam animeWater, animeCup;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(tapLeverButton, TapLever);
    }

    /// <summary>Works at any time; only the cup turns into cocoa, and nothing is saved otherwise.</summary>
    private void TapLever(EventButton button)
    {
        Play(button);
        if (Selected == Item.Cup)
        {
            RemoveItem(Item.Cup);
            AddItem(Item.Cocoa);
            Animate(animeCup);
        }
        else Animate(animeWater);
    }
}
