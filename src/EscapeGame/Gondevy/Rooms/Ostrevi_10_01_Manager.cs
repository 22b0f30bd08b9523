/*
 * Takes the player from a first talk to handing over the pencil. Talk sets DuckAsked and repaints,
 * which swaps the talk button for the balloon and the pencil button. OnAnimeStart clears these
 * away, and UpdateScreen restores what still applies.
 */
namespace EscapeGame.Gondevy;

/// <summary>The duck at her easel, who asks for a pencil and then sketches.</summary>
public sealed class Ostrevi_10_01_Manager : BaseRoom
{
    public required SceneObject balloon;
    public required EventButton talkButton;
    public required UseParam usePencilParam;
    public required SceneObject inputUI;

    protected override void OnShown()
    {
        AddClickHandler(talkButton, Talk);
        AddClickHandler(usePencilParam.UseButton, UsedPencil);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        // Once the pencil is used this is false again while DuckAsked stays set, so neither the
        // talk button nor the pencil button returns.
        var waiting = IsClear(Flag.DuckAsked) && !Used(usePencilParam.ItemType);
        // The same picture serves every state; only the balloon and buttons show progress.
        Paint(usePencilParam.BeforeSpriteName);
        talkButton.SetShown(!IsClear(Flag.DuckAsked));
        balloon.SetShown(waiting);
        usePencilParam.UseButton?.SetShown(waiting);
        inputUI.Show();
    }

    protected override void OnAnimeStart()
    {
        balloon.Hide();
        usePencilParam.UseButton?.SetShown(false);
        inputUI.Hide();
    }

    private void Talk(EventButton button)
    {
        Play(button);
        SetClear(Flag.DuckAsked);
        UpdateScreen();
    }

    private void UsedPencil(EventButton button) => ClickUseButton(usePencilParam, button);
}
