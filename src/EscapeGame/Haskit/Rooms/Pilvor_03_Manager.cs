/*
 * Shows the lighthouse in three stages, told by which of the pail and the crystal has been used.
 * Talk either takes the selected full pail and plays the water animation, after which OnAnimeEnd
 * moves on, or plays the ghost's talk while animeSoul releases the wisps. OnHidden stops that
 * sequence.
 */
namespace EscapeGame.Haskit;

/// <summary>The lighthouse, whose thirsty ghost sighs up wisps until it is given water, and then lets the player in.</summary>
public sealed class Pilvor_03_Manager : BaseRoom
{
    public PictureName startSprite, beforeSprite, afterSprite;
    public required EventButton talkButton;
    public required AnimeParam animeTalk, animeWater;
    public required SceneObject afterInputUI;
    public required SceneObject[] souls;
    public required Room destRoom;

    private bool moveAfterAnime;
    private Sequence? soulSequence;

    protected override void OnShown()
    {
        moveAfterAnime = false;
        UpdateScreen();
        AddClickHandler(talkButton, Talk);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        soulSequence?.Stop();
    }

    protected override void UpdateScreen()
    {
        // The crystal is tested first because the pail is already used by then and would hide the
        // later picture.
        Paint(Used(Item.Crystal) ? afterSprite : Used(Item.FullPail) ? beforeSprite : startSprite);
        talkButton.SetShown(!Used(Item.FullPail));
        afterInputUI.SetShown(Used(Item.FullPail));
    }

    private void Talk(EventButton button)
    {
        Play(button);
        if (Selected == Item.FullPail)
        {
            // Set before Animate so that OnAnimeEnd leaves the room and does not repaint it.
            moveAfterAnime = true;
            RemoveItem(Item.FullPail);
            Animate(animeWater);
            return;
        }
        Animate(animeTalk);
        soulSequence = StartSequence(animeSoul());
    }

    protected override void OnAnimeEnd()
    {
        if (moveAfterAnime) MoveTo(destRoom);
        else UpdateScreen();
    }

    private IEnumerable<Wait> animeSoul()
    {
        yield return Wait.Seconds(.5);
        for (var index = 0; index < souls.Length; index++)
        {
            souls[index].Show();
            // No wait follows the last wisp: three would appear at 0.5, 1.5 and 2.5 seconds.
            if (index < souls.Length - 1) yield return Wait.Seconds(1);
        }
    }
}
