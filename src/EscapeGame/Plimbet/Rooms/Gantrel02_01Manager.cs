/*
 * Runs the baker's dialogue, in which Recipe.Open decides the picture, the balloons and the one
 * button on offer. A tap hands items over through Wishes; when the request is met, Complete gives
 * the reward and plays the animation, after which UpdateScreen shows the next request. The first
 * visit plays the opening instead, and the last request leads to Ending.
 */
namespace EscapeGame.Plimbet;

/// <summary>The baker: the opening, the six requests and the ending.</summary>
public sealed class Gantrel02_01Manager : BaseRoom
{
    public SceneObject? balloonLeft, balloonCenter, balloonRight;
    public required Image leftItemImage, centerItemImage, rightItemImage;
    public PictureName beforeImage, afterBowlImage, afterMilkImage, afterEggImage, afterFireImage, afterCreamImage;
    public required AnimeParam animeOpening, animeBowlImages, animeMilkImages, animeEggImages, animeFireImages, animeCreamImages, animeBerryImages;
    public required EventButton usedBowlButton, usedMilkButton, usedEggButton, usedFireButton, usedCreamButton, usedBerryButton;

    /// <summary>
    /// Looked up afresh at each call, so its answer changes as soon as a request is met.
    /// </summary>
    private static ItemTypes[] Wanted => Recipe.Requests[Recipe.Open];

    protected override void OnShown()
    {
        // On the first visit the screen is not drawn here, because the opening's sequence calls
        // UpdateScreen when it finishes.
        if (IsClear(Flag.OpeningSeen)) UpdateScreen();
        else Opening();
        AddClickHandler(usedBowlButton, PassBowl);
        AddClickHandler(usedMilkButton, PassMilk);
        AddClickHandler(usedEggButton, PassEgg);
        AddClickHandler(usedFireButton, PassWood);
        AddClickHandler(usedCreamButton, PassCream);
        AddClickHandler(usedBerryButton, PassBerry);
    }

    protected override void UpdateScreen()
    {
        // Both arrays run in the order of Recipe.Requests and need one entry for each, since
        // Recipe.Open indexes all three.
        PictureName[] pictures = [beforeImage, afterBowlImage, afterMilkImage, afterEggImage, afterFireImage, afterCreamImage];
        EventButton[] buttons = [usedBowlButton, usedMilkButton, usedEggButton, usedFireButton, usedCreamButton, usedBerryButton];
        Paint(pictures[Recipe.Open]);
        setBalloons(Wanted[0], Wanted[1], Wanted[2]);
        foreach (var button in buttons) button.SetShown(button == buttons[Recipe.Open]);
    }

    private void Opening()
    {
        // Set before the animation starts, so that the opening counts as seen even if it is cut
        // short.
        SetClear(Flag.OpeningSeen);
        GameManager.Instance.HideUI();
        StartSequence(animeImages(animeOpening, ending: false));
    }

    private void PassBowl(EventButton button) => PassOneOfSeveral(button, animeBowlImages);

    private void PassMilk(EventButton button) => PassOneOfSeveral(button, animeMilkImages, reward: Item.DoorKey);

    private void PassEgg(EventButton button)
    {
        if (Wishes.PassItem(Item.Egg)) Complete(button, animeEggImages, Item.Axe);
    }

    private void PassWood(EventButton button) => PassOneOfSeveral(button, animeFireImages, reward: Item.Sickle);

    private void PassCream(EventButton button)
    {
        if (Wishes.PassItem(Item.Cream)) Complete(button, animeCreamImages, Item.Basket);
    }

    /// <summary>
    /// Recipe.Open never passes this request, so a tap after it is met finds it met again and
    /// replays the ending.
    /// </summary>
    private void PassBerry(EventButton button) => PassOneOfSeveral(button, animeBerryImages, ending: true);

    /// <summary>
    /// Takes what the player can give and completes the request only when all of it is in. Take
    /// flour, sugar and milk: after the milk, Recipe.Open goes from 1 to 2 and Wanted would already
    /// name the egg, so both calls use the saved request.
    /// </summary>
    private void PassOneOfSeveral(EventButton button, AnimeParam anime, ItemTypes reward = ItemTypes.None, bool ending = false)
    {
        // Handing over the last item opens the next request, so this one is noted first.
        var request = Wanted;
        Wishes.PassItem(request);
        if (Wishes.AreMet(request)) Complete(button, anime, reward, ending);
        else UpdateScreen();
    }

    private void Complete(EventButton button, AnimeParam anime, ItemTypes reward, bool ending = false)
    {
        // The reward is handed over before the animation, so it doesn't depend on the animation
        // being played to its end.
        if (reward != ItemTypes.None) AddItem(reward);
        GameManager.Instance.HideUI();
        // Hidden so that a second tap can't start the sequence again while it runs.
        button.SetShown(false);
        StartSequence(animeImages(anime, ending));
    }

    /// <summary>
    /// The balloons are emptied for the length of the animation, and UpdateScreen fills them for
    /// the request then open.
    /// </summary>
    private IEnumerable<Wait> animeImages(AnimeParam anime, bool ending)
    {
        setBalloons(ItemTypes.None, ItemTypes.None, ItemTypes.None);
        yield return Wait.For(GameManager.Instance.DoAnime(OwnImage, anime));
        if (ending) Ending();
        else UpdateScreen();
    }

    private static void Ending()
    {
        GameManager.Instance.ShowClearDialog();
        Play("correct");
        SaveStoreManager.Save(GameManager.Instance.GameTitle, true, EscapeGameUtils.COLLECTION_FILE);
    }

    private void setBalloons(ItemTypes left, ItemTypes center, ItemTypes right)
    {
        Wishes.SetBalloon(balloonLeft, leftItemImage, left);
        Wishes.SetBalloon(balloonCenter, centerItemImage, center);
        Wishes.SetBalloon(balloonRight, rightItemImage, right);
    }
}
