/*
 * Leads one character through three steps, the talk, the wood and the soup. UpdateScreen works out
 * each button and balloon from what has been done so far, so a handler only has to record its step
 * and have the screen redrawn.
 */
namespace EscapeGame.Zintle;

/// <summary>The woodcutter by his cold hut, who wants an axe to split his logs and then something hot to eat.</summary>
public sealed class Belquor_03_01_04_Manager : BaseRoom
{
    public SceneObject? balloonAxe;
    public EventButton? talkButton;
    public SceneObject? balloonSoup;
    public required UseParam useWoodParam, useSoupParam;
    public SceneObject? zoomWoodButton, zoomRoofButton;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(talkButton, Talk);
        AddClickHandler(useWoodParam.UseButton, UseWood);
        AddClickHandler(useSoupParam.UseButton, UseSoup);
    }

    protected override void UpdateScreen()
    {
        var talked = IsClear(Flag.WoodcutterTalked);
        var chopped = Used(useWoodParam);
        var fed = Used(useSoupParam);
        Paint(UsesInOrder.Picture(useWoodParam, useSoupParam));
        useWoodParam.UseButton?.SetShown(talked && !chopped);
        balloonAxe?.SetShown(talked && !chopped);
        balloonSoup?.SetShown(chopped && !fed);
        useSoupParam.UseButton?.SetShown(chopped && !fed);
        // Shares its condition with the soup balloon: the wood can be zoomed from the chopping
        // until he is fed, when the roof button takes over.
        zoomWoodButton?.SetShown(chopped && !fed);
        zoomRoofButton?.SetShown(fed);
        talkButton?.SetShown(!talked);
    }

    protected override void OnAnimeStart()
    {
        // Neither balloon stays up over a running animation; UpdateScreen decides again which one
        // is due.
        balloonSoup?.SetShown(false);
        balloonAxe?.SetShown(false);
    }

    private void Talk(EventButton button)
    {
        Play(button);
        // Set before the repaint, which reads it to swap the talk button for the axe balloon.
        SetClear(Flag.WoodcutterTalked);
        UpdateScreen();
    }

    private void UseWood(EventButton button) => ClickUseButton(useWoodParam, button);

    private void UseSoup(EventButton button) => ClickUseButton(useSoupParam, button);
}
