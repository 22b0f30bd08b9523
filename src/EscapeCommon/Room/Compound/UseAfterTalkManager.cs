/*
 * Splits the scene by talkFlag: unset offers only the talk button, set offers the balloon and the
 * use button until the item is used.
 */
namespace EscapeCommon;

/// <summary>A character who first says what they want, in a balloon, and then accepts it.</summary>
public class UseAfterTalkManager : UseRoom
{
    public required EventButton talkButton;
    public required LogicFlags talkFlag;
    public required SceneObject balloon;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(talkButton, Talk);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        var waiting = IsClear(talkFlag) && !Used(useParam);
        talkButton.SetShown(!IsClear(talkFlag));
        balloon.SetShown(waiting);
        // Comes after the base call, so that the item cannot be given before the talk.
        useParam.UseButton?.SetShown(waiting);
    }

    /// <summary>
    /// The balloon would otherwise stay up during the animation.
    /// </summary>
    protected override void OnAnimeStart() => balloon.Hide();

    protected virtual void Talk(EventButton eventButton)
    {
        Play(eventButton);
        SetClear(talkFlag);
        UpdateScreen();
    }
}
