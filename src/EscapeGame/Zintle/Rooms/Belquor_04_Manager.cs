/*
 * Trades one stand for another: the talk gives the player the broken one, and useStandParam later
 * takes the new one. The flag LamplighterTalked and that use decide the buttons, while the picture
 * follows a separate flag, HutOpened.
 */
namespace EscapeGame.Zintle;

/// <summary>The lamplighter in the lane, who hands over his broken lamp stand and is glad of a new one.</summary>
public sealed class Belquor_04_Manager : BaseRoom
{
    public PictureName beforeSprite, afterSprite;
    public SceneObject? standImage;
    public EventButton? talkButton;
    public required AnimeParam animeTalk;
    public required UseParam useStandParam;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(useStandParam.UseButton, UseStand);
        AddClickHandler(talkButton, Talk);
    }

    protected override void UpdateScreen()
    {
        var talked = IsClear(Flag.LamplighterTalked);
        var stood = Used(useStandParam);
        Paint(IsClear(Flag.HutOpened) ? afterSprite : beforeSprite);
        useStandParam.UseButton?.SetShown(talked && !stood);
        // Shown before the talk and again once the new stand is in place; hidden between the two,
        // while he has none.
        standImage?.SetShown(stood || !talked);
        talkButton?.SetShown(!talked);
    }

    protected override void OnAnimeStart() => standImage?.SetShown(false);

    private void UseStand(EventButton button) => ClickUseButton(useStandParam, button);

    private void Talk(EventButton button)
    {
        Play(button);
        SetClear(Flag.LamplighterTalked);
        AddItem(Item.BrokenStand);
        Animate(animeTalk);
    }
}
