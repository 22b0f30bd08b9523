/*
 * Puts a talk step, remembered in talkLogic, before the ordinary use of an item. The cat's room
 * derives from this one and guards Talk, and the bear's changes what follows an animation.
 */
namespace EscapeGame.Wemblic;

/// <summary>An animal that must be talked to before it accepts what it wants.</summary>
public class Purnaze_01_02_02_02_Manager : UseRoom
{
    public required SceneObject inputUI, balloon;
    public required EventButton talkButton;
    public required LogicFlags talkLogic;
    public AnimeParam? talkAnimeParams;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(talkButton, Talk);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        var talked = IsClear(talkLogic);
        balloon.SetShown(talked && !Used(useParam));
        talkButton.SetShown(!talked);
        inputUI.Show();
        // Must come after the base repaint, which would otherwise have the last word on the use
        // button.
        if (!talked) useParam.UseButton?.SetShown(false);
    }

    protected override void OnAnimeStart() => inputUI.Hide();

    protected virtual void Talk(EventButton eventButton)
    {
        Play(eventButton);
        SetClear(talkLogic);
        Animate(talkAnimeParams);
    }
}
