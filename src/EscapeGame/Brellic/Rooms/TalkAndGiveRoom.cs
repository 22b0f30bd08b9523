/*
 * Puts a talk step before the base room's use step. Talk sets talkFlag, which swaps talkButton for
 * the balloon and the use button.
 */
namespace EscapeGame.Brellic;

/// <summary>A character who shows a wish when tapped, and only then accepts it.</summary>
public abstract class TalkAndGiveRoom(LogicFlags talkFlag) : UseRoom
{
    public required EventButton talkButton;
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
        // Comes after base.UpdateScreen so that this setting stands: before the talk and after the
        // gift, the target stays hidden.
        useParam.UseButton?.SetShown(waiting);
    }

    protected override void OnAnimeStart() => balloon.Hide();

    private void Talk(EventButton button)
    {
        Play(button);
        SetClear(talkFlag);
        UpdateScreen();
    }
}
