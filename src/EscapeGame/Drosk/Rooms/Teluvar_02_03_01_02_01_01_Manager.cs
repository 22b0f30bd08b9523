/*
 * Leads the toad through three steps: talk, feed, pass. talkLogic and the use of useParam's item
 * pick the one button that shows. Feeding and passing both end in OnAnimeEnd, where isMove decides
 * between a repaint and destinationRoom.
 */
namespace EscapeGame.Drosk;

/// <summary>The toad in the grotto's mouth: he tells his wish, is fed, and lets the player by.</summary>
public sealed class Teluvar_02_03_01_02_01_01_Manager : UseRoom
{
    public SceneObject? inputUI;
    public required SceneObject balloon;
    public required EventButton talkButton, moveButton;
    public required LogicFlags talkLogic;
    public AnimeParam? moveAnimeParams;
    public required Room destinationRoom;

    private bool isMove;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(talkButton, Talk);
        AddClickHandler(moveButton, Move);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        var waiting = IsClear(talkLogic) && !Used(useParam);
        balloon.SetShown(waiting);
        talkButton.SetShown(!IsClear(talkLogic));
        inputUI?.Show();
        // Set after base.UpdateScreen, so the feeding target stays hidden until he has been asked.
        useParam.UseButton?.SetShown(waiting);
        moveButton.SetShown(Used(useParam));
    }

    protected override void OnAnimeStart() => inputUI?.Hide();

    protected override void OnAnimeEnd()
    {
        if (isMove) MoveTo(destinationRoom);
        else UpdateScreen();
    }

    private void Talk(EventButton button)
    {
        // Talking comes before feeding, so this makes the feeding animation end in a repaint.
        isMove = false;
        Play(button);
        SetClear(talkLogic);
        UpdateScreen();
    }

    private void Move(EventButton button)
    {
        isMove = true;
        Animate(button, moveAnimeParams);
    }
}
