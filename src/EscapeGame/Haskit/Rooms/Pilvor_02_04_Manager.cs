/*
 * Runs the duck's trade in two stages, kept in progress state and not in the room. Talk sets
 * DuckAsked, which swaps the talk button for the coin button and its balloons; GiveCoins then
 * takes one coin at a time. Both end in an animation, and moveAfterAnime tells OnAnimeEnd whether
 * to repaint or to leave.
 */
namespace EscapeGame.Haskit;

/// <summary>The duck pilot, who will not fly for nothing, and takes the player over once it has both coins.</summary>
public sealed class Pilvor_02_04_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required SceneObject balloonCoin1, balloonCoin2;
    public required EventButton talkButton;
    public required AnimeParam animeReject;
    public required EventButton itemButton;
    public required AnimeParam animeFly;
    public required Room destinationRoom;

    /// <summary>
    /// True only from the second coin until the room is next shown.
    /// </summary>
    private bool moveAfterAnime;

    protected override void OnShown()
    {
        moveAfterAnime = false;
        UpdateScreen();
        AddClickHandler(talkButton, Talk);
        AddClickHandler(itemButton, GiveCoins);
    }

    protected override void UpdateScreen()
    {
        Paint(defaultSprite);
        var asked = IsClear(Flag.DuckAsked);
        talkButton.SetShown(!asked);
        itemButton.SetShown(asked);
        // Each balloon stands for a coin still owed, so it goes as its own coin is paid.
        balloonCoin1.SetShown(asked && !Used(Item.SilverCoin));
        balloonCoin2.SetShown(asked && !Used(Item.GoldCoin));
    }

    private void Talk(EventButton button)
    {
        Play(button);
        SetClear(Flag.DuckAsked);
        Animate(animeReject);
    }

    private void GiveCoins(EventButton button)
    {
        if (Selected is not (Item.SilverCoin or Item.GoldCoin)) return;
        Play(button);
        RemoveItem(Selected);
        // Relies on RemoveItem having just marked the coin as used; the coins may come in either
        // order.
        if (Used(Item.SilverCoin, Item.GoldCoin))
        {
            moveAfterAnime = true;
            Animate(animeFly);
        }
        else UpdateScreen();
    }

    protected override void OnAnimeStart()
    {
        balloonCoin1.Hide();
        balloonCoin2.Hide();
    }

    protected override void OnAnimeEnd()
    {
        if (moveAfterAnime) MoveTo(destinationRoom);
        else UpdateScreen();
    }
}
