/*
 * Collects the three empties one by one, with the count kept in the items' used state, so nothing
 * is stored in the room. The third bottle gives the fruit milk and starts the animation, whose end
 * leaves the room.
 */
namespace EscapeGame.Loffin;

/// <summary>The return crate under the milk fridge: three empties in any order buy one full bottle.</summary>
public sealed class Wendrak_02_03_02_01_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required EventButton eventButton;
    public required AnimeParam animeParam;
    public required Room destRoom;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(eventButton, UseBins);
    }

    protected override void UpdateScreen() => Paint(defaultSprite);

    private void UseBins(EventButton button)
    {
        var bottle = Selected;
        if (bottle is not (Item.StrawberryBottle or Item.CoffeeBottle or Item.MilkBottle)) return;
        Play(button);
        RemoveItem(bottle);
        // Checked after RemoveItem so that the bottle just handed over counts too.
        if (Used(Item.StrawberryBottle, Item.CoffeeBottle, Item.MilkBottle))
        {
            AddItem(Item.FruitMilk);
            Animate(animeParam);
        }
        else
        {
            UpdateScreen();
        }
    }

    /// <summary>
    /// Needs no condition, since the trade is the only animation this class starts.
    /// </summary>
    protected override void OnAnimeEnd() => MoveTo(destRoom);
}
