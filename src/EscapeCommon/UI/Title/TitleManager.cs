namespace EscapeCommon;

/// <summary>Shows and hides a stage's title screen and its reset question.</summary>
public sealed class TitleManager : SingletonComponent<TitleManager>
{
    public required SceneObject title;
    public required SceneObject resetDialog;

    public TitleManager() => dontDestroyObject = false;

    public void ShowTitle()
    {
        title.Show();
        HideResetDialog();
    }

    public void HideTitle() => title.Hide();

    public void ShowResetDialog() => resetDialog.Show();

    public void HideResetDialog() => resetDialog.Hide();

    /// <summary>Leaves the title screen for the game, which from now on counts as started.</summary>
    public void EnterGame()
    {
        DataManager.Instance.SaveGameStarted(true);
        HideTitle();
        GameManager.Instance.ShowGame();
    }

    protected override void OnStarted() => ShowTitle();
}
