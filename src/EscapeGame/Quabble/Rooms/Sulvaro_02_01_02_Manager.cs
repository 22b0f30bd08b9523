namespace EscapeGame.Quabble;

/// <summary>The snail rider: its spring lifts it off a key, which is taken in a close-up of its own.</summary>
public sealed class Sulvaro_02_01_02_Manager : UseRoom
{
    public required GetParam getParam;
    public SceneObject? zoomSpringArea, zoomKeyArea;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        if (Got(getParam)) Paint(getParam.AfterSpriteName);
        zoomSpringArea?.SetShown(!Used(useParam));
        zoomKeyArea?.SetShown(Used(useParam));
    }
}
