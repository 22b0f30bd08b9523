/*
 * Draws the kiosk in three looks: closed, opened by the trays, and with the slide used. While it
 * is closed, each tray's mould is laid over the picture according to that tray's flag. Once it is
 * open, a talk sets talkFlag, and only then do the balloon and the ice button appear, until the
 * ice is used.
 */
namespace EscapeGame.Quabble;

/// <summary>The beaver's kiosk: it shows the three trays until they open it, and then he asks for an ice lolly.</summary>
public sealed class Sulvaro_09_Manager : BaseRoom
{
    public required SceneObject beforeInputUI, afterInputUI, childInputUI, balloon;
    public required LogicFlags talkFlag;
    public required EventButton talkButton;
    public required UseParam useParamIce;
    public PictureName beforeSprite, afterSprite, afterSlideSprite;
    public required Image leftImage, centerImage, rightImage;
    public required PictureName[] leftSprites, centerSprites, rightSprites;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(talkButton, Talk);
        AddClickHandler(useParamIce.UseButton, UseIce);
    }

    protected override void UpdateScreen()
    {
        var (opened, slid) = (IsClear(Flag.KioskOpened), Used(Item.Slide));
        var waiting = opened && IsClear(talkFlag) && !Used(useParamIce);
        // The slide is tested first because its picture outranks that of the merely opened kiosk.
        Paint(slid ? afterSlideSprite : opened ? afterSprite : beforeSprite);
        beforeInputUI.SetShown(!opened);
        afterInputUI.SetShown(opened && !slid);
        childInputUI.SetShown(slid);
        balloon.SetShown(waiting);
        talkButton.SetShown(opened && !IsClear(talkFlag));
        useParamIce.UseButton?.SetShown(waiting);
        ShowTray(Flag.RightTray, rightImage, rightSprites);
        ShowTray(Flag.CentreTray, centerImage, centerSprites);
        ShowTray(Flag.LeftTray, leftImage, leftSprites);
    }

    protected override void OnAnimeStart() => balloon.Hide();

    private static void ShowTray(LogicFlags tray, Image image, PictureName[] sprites)
    {
        var index = getIndex(tray);
        // An empty tray has index -1, which hides the image and must not reach sprites. With
        // StarMould on the tray the index is 1, so sprites[1] is painted, and the image is hidden
        // again once the kiosk is open.
        image.SetShown(index >= 0 && !IsClear(Flag.KioskOpened));
        if (index >= 0) image.Paint(sprites[index]);
    }

    /// <summary>
    /// These numbers set the order that all three sprite arrays must keep: fish, star, castle.
    /// </summary>
    private static int getIndex(LogicFlags tray) =>
        (ItemTypes)Status(tray) switch { Item.FishMould => 0, Item.StarMould => 1, Item.CastleMould => 2, _ => -1 };

    private void Talk(EventButton button)
    {
        Play(button);
        SetClear(talkFlag);
        UpdateScreen();
    }

    private void UseIce(EventButton button) => ClickUseButton(useParamIce, button);
}
