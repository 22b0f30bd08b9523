/*
 * Leads the player through a chain of four gifts, each offered through its own UseParam and
 * button. Talking sets talkFlag, and the handlers pass each gift to ClickUseButton. UpdateScreen
 * holds the whole order: it reads the flags and items afresh and shows only what the present step
 * allows. Some steps also wait for progress made elsewhere, namely the kitchen door, the lit match
 * and the oven mitt.
 */
namespace EscapeGame.Onsberk;

/// <summary>
/// The rabbit who would be a magician. Once asked, he takes the scissors, the cloak, the monocle and a sweet, each only
/// after the one before, and between them his box, hat, cloak and trick card can be looked at.
/// </summary>
public class Vordel_01_04_03_Manager : BaseRoom
{
    public PictureName no1Sprite, no2Sprite, no3Sprite, no4Sprite, no5Sprite;
    public required LogicFlags talkFlag;
    public required EventButton talkButton;
    public SceneObject? balloon;
    public required UseParam useScissors;
    public SceneObject? boxZoomButton, capZoomButton;
    public required UseParam useCloak;
    public SceneObject? buttonZoomButton;
    public required UseParam useGlass;
    public SceneObject? buttonPaperButton;
    public required UseParam useCandy;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(talkButton, Talk);
        AddClickHandler(useScissors.UseButton, UseScissors);
        AddClickHandler(useCloak.UseButton, UseCloak);
        AddClickHandler(useGlass.UseButton, UseGlass);
        AddClickHandler(useCandy.UseButton, UseCandy);
    }

    protected virtual void Talk(EventButton eventButton)
    {
        Play(eventButton);
        // Must come before UpdateScreen, which reads the flag to swap the talk button for the
        // balloon and the scissors button.
        SetClear(talkFlag);
        UpdateScreen();
    }

    protected virtual void UseScissors(EventButton eventButton) => ClickUseButton(useScissors, eventButton);

    protected virtual void UseCloak(EventButton eventButton) => ClickUseButton(useCloak, eventButton);

    protected virtual void UseGlass(EventButton eventButton) => ClickUseButton(useGlass, eventButton);

    protected virtual void UseCandy(EventButton eventButton) => ClickUseButton(useCandy, eventButton);

    /// <summary>
    /// Keeps the balloon off the picture while an animation plays; UpdateScreen decides whether it
    /// returns.
    /// </summary>
    protected override void OnAnimeStart() => balloon?.Hide();

    protected override void UpdateScreen()
    {
        var asked = IsClear(talkFlag);
        var (scissors, cloak, glass, candy) = (Used(useScissors), Used(useCloak), Used(useGlass), Used(useCandy));
        // Got rather than Used: obtaining the match or the mitt is enough to move the rabbit on.
        var lit = Got(Item.LitMatch);
        var card = Got(Item.OvenMitt);
        var doorOpen = IsClear(Flag.KitchenDoorOpened);

        // The sweet leaves the picture as it was.
        Paint(glass && card ? no4Sprite : glass ? no5Sprite : cloak ? no3Sprite : scissors ? no2Sprite : no1Sprite);
        talkButton.SetShown(!asked);
        balloon?.SetShown(asked && !scissors);
        useScissors.UseButton?.SetShown(asked && !scissors);
        boxZoomButton?.SetShown(scissors);
        // The hat's close-up gives way to the cloak: with the scissors used, opening the door
        // hides this button and shows the cloak's.
        capZoomButton?.SetShown(scissors && !doorOpen);
        useCloak.UseButton?.SetShown(asked && scissors && doorOpen && !cloak);
        // Shown only while the match is unlit. If it was lit before the cloak was given, this
        // close-up is passed over and the monocle can be given at once.
        buttonZoomButton?.SetShown(asked && scissors && cloak && !lit);
        useGlass.UseButton?.SetShown(asked && scissors && cloak && lit && !glass);
        // The card can be looked at from the monocle until the mitt is obtained; then the sweet's
        // button replaces it.
        buttonPaperButton?.SetShown(glass && !card);
        useCandy.UseButton?.SetShown(glass && card && !candy);
    }
}
