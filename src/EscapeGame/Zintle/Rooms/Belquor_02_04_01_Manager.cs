/*
 * Moves the gate from frozen to open, going by whether useIceParam has been used: until then a tap
 * goes to UseIce, afterwards to Open. Whichever animation plays ends in OnAnimeEnd, where
 * moveAfterAnime, set only by Open, decides between leaving for destRoom and repainting on the
 * spot.
 */
namespace EscapeGame.Zintle;

/// <summary>The frozen side gate: it shudders at anything but a flame, and once thawed it opens onto the lane to the farm gate.</summary>
public sealed class Belquor_02_04_01_Manager : BaseRoom
{
    public required UseParam useIceParam;
    public required AnimeParam animeStop;
    public required EventButton openButton;
    public required AnimeParam animeOpen;
    public required Room destRoom;

    private bool moveAfterAnime;

    protected override void OnShown()
    {
        // Cleared on each showing: a true left over from an earlier opening would send the next
        // animation's end to destRoom.
        moveAfterAnime = false;
        base.OnShown();
        AddClickHandler(useIceParam.UseButton, UseIce);
        AddClickHandler(openButton, Open);
    }

    protected override void UpdateScreen()
    {
        var thawed = Used(useIceParam);
        Paint(thawed ? useIceParam.AfterSpriteName : useIceParam.BeforeSpriteName);
        useIceParam.UseButton!.SetShown(!thawed);
        openButton.SetShown(thawed);
    }

    protected override void OnAnimeEnd()
    {
        if (moveAfterAnime) MoveTo(destRoom);
        else UpdateScreen();
    }

    private void UseIce(EventButton button)
    {
        if (Selected == useIceParam.ItemType) ClickUseButton(useIceParam, button);
        else Animate(button, animeStop);
    }

    private void Open(EventButton button)
    {
        moveAfterAnime = true;
        Animate(button, animeOpen);
    }
}
