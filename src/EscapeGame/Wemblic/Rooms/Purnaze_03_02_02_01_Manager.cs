namespace EscapeGame.Wemblic;

/// <summary>The tunnel, which can be walked through once the lantern hangs in it.</summary>
public sealed class Purnaze_03_02_02_01_Manager : UseRoom
{
    /// <summary>Must also be the use's <c>AfterUI</c>: nothing else shows it again after an animation.</summary>
    public required EventButton moveButton;
    public required Room destinationRoom;
    public AnimeParam? AnimeParams;
    private bool willMove;

    protected override void OnShown()
    {
        willMove = false;
        base.OnShown();
        AddClickHandler(moveButton, Move);
    }

    protected override void OnAnimeStart() => moveButton.SetShown(false);

    protected override void OnAnimeEnd()
    {
        if (willMove) MoveTo(destinationRoom);
        else UpdateScreen();
    }

    private void Move(EventButton button)
    {
        willMove = true;
        Animate(button, AnimeParams);
    }
}
