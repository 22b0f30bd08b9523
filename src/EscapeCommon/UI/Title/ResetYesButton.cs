namespace EscapeCommon;

/// <summary>Wipes the stage's progress and screenshots, and enters the game.</summary>
public sealed class ResetYesButton : Component
{
    public void OnClicked()
    {
        Play("button");
        DataManager.Instance.ResetData();
        TitleManager.Instance.EnterGame();
    }
}
