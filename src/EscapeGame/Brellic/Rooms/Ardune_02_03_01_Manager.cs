/*
 * A tap goes to UseItem, which takes a selected flute or drumsticks and otherwise lets the
 * musicians talk. Talking and leaving both play an animation that ends in OnAnimeEnd, where
 * moveAfterAnime tells whether to repaint or to move on.
 */
namespace EscapeGame.Brellic;

/// <summary>The musicians on the trunk, who go home once they have the flute and the drumsticks, in either order.</summary>
public sealed class Ardune_02_03_01_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required SceneObject balloonStick, balloonFlute;
    public required AnimeParam talkAnimeList, moveAnimeList;
    public required EventButton usedButton;
    public required Room destinationRoom;
    private bool moveAfterAnime;

    private static bool HaveBoth => Used(Item.Flute, Item.Drumsticks);

    protected override void OnShown()
    {
        // Left true from an earlier showing, it would make the next talk end in a move.
        moveAfterAnime = false;
        base.OnShown();
        AddClickHandler(usedButton, UseItem);
    }

    protected override void UpdateScreen()
    {
        Paint(defaultSprite);
        usedButton.SetShown(!HaveBoth);
        balloonFlute.SetShown(IsClear(Flag.MusiciansTalked) && !Used(Item.Flute));
        balloonStick.SetShown(IsClear(Flag.MusiciansTalked) && !Used(Item.Drumsticks));
    }

    protected override void OnAnimeStart()
    {
        // UpdateScreen brings back the balloons that still apply when the talk is over.
        balloonStick.Hide();
        balloonFlute.Hide();
    }

    protected override void OnAnimeEnd()
    {
        if (moveAfterAnime) MoveTo(destinationRoom);
        else UpdateScreen();
    }

    private void UseItem(EventButton button)
    {
        Play(button);
        if (Selected is Item.Flute or Item.Drumsticks) Accept(Selected);
        else Talk();
    }

    private void Accept(ItemTypes instrument)
    {
        RemoveItem(instrument);
        // Tested after RemoveItem, so that the instrument just given counts: the first one only
        // loses its balloon, and the second goes on to the shell and the move.
        if (!HaveBoth)
        {
            UpdateScreen();
            return;
        }

        moveAfterAnime = true;
        AddItem(Item.Shell);
        Animate(moveAnimeList);
    }

    private void Talk()
    {
        // Set before the animation, so that the repaint at its end already shows the balloons.
        if (!IsClear(Flag.MusiciansTalked)) SetClear(Flag.MusiciansTalked);
        Animate(talkAnimeList);
    }
}
