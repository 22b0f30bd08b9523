namespace EscapeCommon;

/// <summary>Starts a new game, asking first if that would throw an old one away.</summary>
public sealed class StartButton : Component
{
    public void OnClicked()
    {
        Play("button");
        if (DataManager.Instance.LoadGameStarted()) TitleManager.Instance.ShowResetDialog();
        else TitleManager.Instance.EnterGame();
    }
}
