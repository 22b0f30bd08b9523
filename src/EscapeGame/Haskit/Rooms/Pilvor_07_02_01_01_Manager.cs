/*
 * Leads the beaver from talk to dive. Talk sets talkFlag, which brings up the balloons and the use
 * button; UseItem takes one piece of gear at a time and, once Equipped holds, sets ShellFetched
 * and starts the dive. OnAnimeEnd serves both animations and moves on only after the dive.
 */
namespace EscapeGame.Haskit;

/// <summary>The beaver diver, who says what he lacks, takes goggles and snorkel in either order, and then dives for the shell.</summary>
public sealed class Pilvor_07_02_01_01_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required EventButton talkButton;
    public required AnimeParam animeTalk;
    /// <summary>
    /// Set in the room's data, unlike ShellFetched, which is named in the code.
    /// </summary>
    public required LogicFlags talkFlag;
    public required SceneObject balloonGoggle, balloonSnorkel;
    public required EventButton useButton;
    public required AnimeParam animeGetShell;
    public required Room destRoom;

    private bool moveAfterAnime;

    private static bool Equipped => Used(Item.Goggles, Item.Snorkel);

    protected override void OnShown()
    {
        moveAfterAnime = false;
        UpdateScreen();
        AddClickHandler(useButton, UseItem);
        AddClickHandler(talkButton, Talk);
    }

    protected override void UpdateScreen()
    {
        Paint(defaultSprite);
        var told = IsClear(talkFlag);
        talkButton.SetShown(!told);
        balloonGoggle.SetShown(told && !Used(Item.Goggles));
        balloonSnorkel.SetShown(told && !Used(Item.Snorkel));
        useButton.SetShown(told && !Equipped);
    }

    private void Talk(EventButton button)
    {
        Play(button);
        SetClear(talkFlag);
        moveAfterAnime = false;
        Animate(animeTalk);
    }

    private void UseItem(EventButton button)
    {
        if (Selected is not (Item.Goggles or Item.Snorkel)) return;
        Play(button);
        RemoveItem(Selected);
        // After the first piece the room only repaints, which drops that piece's balloon and keeps
        // the other.
        if (!Equipped)
        {
            UpdateScreen();
            return;
        }
        // Set before the animation; the raft and the lodge rooms read this flag to change their
        // own screens.
        SetClear(Flag.ShellFetched);
        moveAfterAnime = true;
        Animate(animeGetShell);
    }

    protected override void OnAnimeStart()
    {
        // Hidden while an animation runs; UpdateScreen brings back those still needed.
        balloonGoggle.Hide();
        balloonSnorkel.Hide();
    }

    protected override void OnAnimeEnd()
    {
        if (moveAfterAnime) MoveTo(destRoom);
        else UpdateScreen();
    }
}
