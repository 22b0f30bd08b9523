namespace EscapeGame.Wemblic;

/// <summary>The tea house lantern: lit and then taken, after which the map behind it can be read.</summary>
public sealed class Purnaze_02_03_01_03_Manager : GetAfterUseRoom
{
    public required SceneObject getAfterUI, useAfterUI;

    protected override void UpdateScreen()
    {
        var picture = Got(getParam) ? getParam.AfterSpriteName : useParam.SpriteName;
        Paint(picture);
        getParam.GetButton?.SetShown(picture == getParam.BeforeSpriteName);
        getAfterUI.SetShown(picture == getParam.AfterSpriteName);
        useParam.UseButton?.SetShown(picture == useParam.BeforeSpriteName);
        useAfterUI.SetShown(Used(useParam));
    }
}
