namespace EscapeGame.Gondevy;

/// <summary>The mound and the boulder; the coffer can be reached once the boulder has been moved.</summary>
public sealed class Ostrevi_18_01_Manager : LogicSingleRoom
{
    public required LogicParam stoneFlagParam;
    public required SceneObject boxArea;

    protected override void UpdateScreen()
    {
        var moved = IsClear(stoneFlagParam.LogicFlag);
        Paint(moved ? stoneFlagParam.AfterSpriteName : logicParam.SpriteName);
        boxArea.SetShown(moved);
    }
}
