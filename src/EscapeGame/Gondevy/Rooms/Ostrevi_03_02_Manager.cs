namespace EscapeGame.Gondevy;

/// <summary>The raft: it first crosses when given its paddle, then at a tap, and at last with mum aboard.</summary>
public class Ostrevi_03_02_Manager : MoveAfterUseRoom
{
    public required SceneObject inputUI;
    public required EventButton afterButton;
    public required AnimeParam afterParam, afterMumParam;
    public required Room afterDestinationRoom;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(afterButton, AfterAnime);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        inputUI.Show();
        afterButton.SetShown(Used(useParam));
    }

    protected override void OnAnimeStart()
    {
        inputUI.Hide();
        afterButton.SetShown(false);
    }

    protected virtual void AfterAnime(EventButton button)
    {
        destinationRoom = afterDestinationRoom;
        Animate(button, IsClear(Flag.ChildFound) ? afterMumParam : afterParam);
    }
}
