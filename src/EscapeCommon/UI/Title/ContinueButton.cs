namespace EscapeCommon;

/// <summary>Enters the game with the saved progress.</summary>
public sealed class ContinueButton : Component
{
    public void OnClicked()
    {
        Play("button");
        TitleManager.Instance.EnterGame();
    }
}
