namespace EscapeCommon;

/// <summary>Fades into another scene: the way back to the stage list.</summary>
public sealed class LoadSceneButton : Component
{
    public required int sceneIndex;

    public void OnClicked()
    {
        if (App.Current.Fader.IsFading) return;
        Play("button");
        EscapeGameUtils.FadeToScene(sceneIndex);
    }
}
