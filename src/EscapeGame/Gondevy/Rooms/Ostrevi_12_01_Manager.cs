/*
 * Asks for an item after a first talk and stops asking once the pencil has been got. Talk sets
 * OwlAsked and repaints, and PassWatch sends the click on with useParam.
 */
namespace EscapeGame.Gondevy;

/// <summary>The lamplighter owl, who asks for his watch and gives a pencil for it.</summary>
public sealed class Ostrevi_12_01_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required EventButton talkButton, passWatchButton;
    public required SceneObject balloon;
    public required UseParam useParam;

    protected override void OnShown()
    {
        AddClickHandler(talkButton, Talk);
        AddClickHandler(passWatchButton, PassWatch);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        // The end of the trade is judged by the pencil received, not by the watch given: asked and
        // no pencil yet shows the balloon and button, and the pencil hides both.
        var waiting = IsClear(Flag.OwlAsked) && !Got(Item.Pencil);
        Paint(defaultSprite);
        talkButton.SetShown(!IsClear(Flag.OwlAsked));
        passWatchButton.SetShown(waiting);
        balloon.SetShown(waiting);
    }

    protected override void OnAnimeStart()
    {
        useParam.UseButton?.SetShown(false);
        balloon.Hide();
    }

    private void Talk(EventButton button)
    {
        Play(button);
        SetClear(Flag.OwlAsked);
        UpdateScreen();
    }

    private void PassWatch(EventButton button) => ClickUseButton(useParam, button);
}
