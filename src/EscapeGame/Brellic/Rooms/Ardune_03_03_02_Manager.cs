/*
 * Takes one item from the player and picks one of two endings for the scene. UseItem asks Court
 * whether the ladies are all served and stores the answer in moveAfterAnime. OnAnimeEnd reads it
 * later, to leave for destinationRoom or to repaint.
 */
namespace EscapeGame.Brellic;

/// <summary>A court lady who wants one thing. The last of the three to be served gives the dumplings.</summary>
public sealed class Ardune_03_03_02_Manager : UseRoom
{
    public required AnimeParam lastAnimeParams;
    public required Room destinationRoom;
    public PictureName? tortoiseSprite;
    public SceneObject? tortoiseArea;
    private bool moveAfterAnime;

    protected override void OnShown()
    {
        moveAfterAnime = false;
        base.OnShown();
    }

    protected override void UpdateScreen()
    {
        var surfaced = IsClear(Flag.SluicePushed);
        // The tortoise needs both the pushed sluice and a tortoiseSprite; a room without that
        // sprite keeps useParam's picture.
        Paint(surfaced && tortoiseSprite is { } tortoise ? tortoise : useParam.SpriteName);
        useParam.UseButton?.SetShown(!Used(useParam));
        useParam.AfterUI?.SetShown(Used(useParam));
        tortoiseArea?.SetShown(surfaced);
    }

    protected override void UseItem(EventButton eventButton)
    {
        if (!UsedItem(useParam)) return;
        Play(eventButton);
        if (useParam.ItemGotAfterUsed != ItemTypes.None) AddItem(useParam.ItemGotAfterUsed);
        // Read only after UsedItem has accepted the item, so a refused item can't bring the
        // dumplings.
        moveAfterAnime = Court.AreLadiesServed;
        if (moveAfterAnime) AddItem(Item.Dumplings);
        Animate(moveAfterAnime ? lastAnimeParams : useParam.AnimeParams);
    }

    protected override void OnAnimeEnd()
    {
        if (moveAfterAnime) MoveTo(destinationRoom);
        else UpdateScreen();
    }
}
