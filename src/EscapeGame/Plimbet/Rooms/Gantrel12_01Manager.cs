/*
 * Takes the cow through three stages read from flags and items: a talk sets CowAsked, clover is
 * then traded for cream, and the milk medal follows once the basket and the egg medal are owned.
 * Each handler changes that state first and then starts anime, which plays the frames and redraws
 * from it.
 */
namespace EscapeGame.Plimbet;

/// <summary>The cow: once spoken to she trades cream for clover, and later she gives the second medal.</summary>
public sealed class Gantrel12_01Manager : BaseRoom
{
    public SceneObject? balloonLeft;
    public required Image leftItemImage;
    public PictureName beforeSprite, afterSprite;
    public required AnimeParam animeTalk, animeSprites, animeJewelImages;
    public required EventButton talkButton, useButton, jewelButton;

    protected override void OnShown()
    {
        AddClickHandler(talkButton, talk);
        AddClickHandler(useButton, usedItem);
        AddClickHandler(jewelButton, getJewel);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        // She is asking between the talk and the use of the clover. The balloon and useButton both
        // follow this, and None hides the balloon at other times.
        var isAsking = IsClear(Flag.CowAsked) && !Used(Item.Clover);
        Paint(Used(Item.Clover) ? afterSprite : beforeSprite);
        Wishes.SetBalloon(balloonLeft, leftItemImage, isAsking ? Item.Clover : ItemTypes.None);
        talkButton.SetShown(!IsClear(Flag.CowAsked));
        useButton.SetShown(isAsking);
        jewelButton.SetShown(Got(Item.Basket, Item.EggMedal) && !Got(Item.MilkMedal));
    }

    private void talk(EventButton button)
    {
        Play("item");
        SetClear(Flag.CowAsked);
        StartSequence(anime(button, animeTalk));
    }

    private void usedItem(EventButton button)
    {
        // With nothing or another item selected PassItem returns false and the tap changes
        // nothing, so cream is added only in exchange for clover.
        if (!Wishes.PassItem(Item.Clover)) return;
        AddItem(Item.Cream);
        StartSequence(anime(button, animeSprites));
    }

    private void getJewel(EventButton button)
    {
        Play(button);
        AddItem(Item.MilkMedal);
        StartSequence(anime(button, animeJewelImages));
    }

    private IEnumerable<Wait> anime(EventButton tapped, AnimeParam frames)
    {
        // The tapped button goes before the wait, so it cannot be tapped again while the frames
        // play. UpdateScreen then decides what comes back.
        tapped.SetShown(false);
        balloonLeft?.Hide();
        yield return Wait.For(GameManager.Instance.DoAnime(OwnImage, frames));
        UpdateScreen();
    }
}
