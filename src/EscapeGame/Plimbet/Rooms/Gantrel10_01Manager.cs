/*
 * Runs the hen's trade of three chicks for an egg, and her two later gifts. UpdateScreen works out
 * the picture, balloons and buttons from the items owned. Each gift ends in Give, which adds it,
 * hides the tapped button and plays the frames, after which the screen is drawn again.
 */
namespace EscapeGame.Plimbet;

/// <summary>The hen: she gives an egg for her three chicks, and later the first and the last medal.</summary>
public sealed class Gantrel10_01Manager : BaseRoom
{
    public SceneObject? balloonLeft, balloonCenter, balloonRight;
    public required Image leftItemImage, centerItemImage, rightItemImage;
    public PictureName beforeImage, piyoImage;
    public required AnimeParam animePassImages, animeJewelAImages, animeJewelCImages;
    public required EventButton passButton, jewelAButton, jewelCButton;

    /// <summary>
    /// The order fixes the balloons: index 0 is the left one, 1 the centre one and 2 the right one.
    /// </summary>
    private static readonly ItemTypes[] Chicks = [Item.GrassChick, Item.ChurnChick, Item.MillChick];

    protected override void OnShown()
    {
        AddClickHandler(passButton, passPiyo);
        AddClickHandler(jewelAButton, getJewelA);
        AddClickHandler(jewelCButton, getJewelC);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        var isWaiting = !Got(Item.Egg);
        Paint(isWaiting ? beforeImage : piyoImage);
        SetBalloons(isWaiting);
        passButton.SetShown(isWaiting);
        jewelAButton.SetShown(Got(Item.Basket) && !Got(Item.EggMedal));
        // The wheat medal waits for the cow's milk medal, which itself waits for the egg medal.
        jewelCButton.SetShown(Got(Item.Basket, Item.MilkMedal) && !Got(Item.WheatMedal));
    }

    private void passPiyo(EventButton button)
    {
        Wishes.PassItem(Chicks);
        // A tap hands over one chick at most, so the egg comes once all three are used. Until then
        // a tap just redraws, which drops the balloon of a chick handed over.
        if (Used(Chicks)) Give(Item.Egg, button, animePassImages);
        else UpdateScreen();
    }

    private void getJewelA(EventButton button)
    {
        Play(button);
        Give(Item.EggMedal, button, animeJewelAImages);
    }

    private void getJewelC(EventButton button)
    {
        Play(button);
        Give(Item.WheatMedal, button, animeJewelCImages);
    }

    private void Give(ItemTypes gift, EventButton button, AnimeParam anime)
    {
        // The gift is added before the frames play, so the UpdateScreen that ends animePass
        // already counts it and keeps the button hidden.
        AddItem(gift);
        button.SetShown(false);
        StartSequence(animePass(anime));
    }

    private IEnumerable<Wait> animePass(AnimeParam anime)
    {
        SetBalloons(false);
        yield return Wait.For(GameManager.Instance.DoAnime(OwnImage, anime));
        UpdateScreen();
    }

    private void SetBalloons(bool asking)
    {
        Wishes.SetBalloon(balloonLeft, leftItemImage, asking ? Chicks[0] : ItemTypes.None);
        Wishes.SetBalloon(balloonCenter, centerItemImage, asking ? Chicks[1] : ItemTypes.None);
        Wishes.SetBalloon(balloonRight, rightItemImage, asking ? Chicks[2] : ItemTypes.None);
    }
}
