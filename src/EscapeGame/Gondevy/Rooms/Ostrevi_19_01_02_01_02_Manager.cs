/*
 * One control is offered at a time: the talk button until Flag.PigAsked is set, then the use
 * button with the balloon until the item is used, and neither after that.
 */
namespace EscapeGame.Gondevy;

/// <summary>The thirsty pig, who takes the lemonade only after asking for it.</summary>
public sealed class Ostrevi_19_01_02_01_02_Manager : UseRoom
{
    public required SceneObject balloon;
    public required EventButton talkButton;
    public required SceneObject inputUI;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(talkButton, Talk);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        inputUI.Show();
        // Both tests are needed: the first holds the use button back until the pig has asked, the
        // second retires it afterwards.
        var waiting = IsClear(Flag.PigAsked) && !Used(useParam);
        useParam.UseButton?.SetShown(waiting);
        balloon.SetShown(waiting);
        talkButton.SetShown(!IsClear(Flag.PigAsked));
    }

    protected override void OnAnimeStart()
    {
        balloon.Hide();
        inputUI.Hide();
    }

    private void Talk(EventButton button)
    {
        Play(button);
        SetClear(Flag.PigAsked);
        UpdateScreen();
    }
}
