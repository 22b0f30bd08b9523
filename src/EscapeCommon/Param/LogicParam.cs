namespace EscapeCommon;

/// <summary>What is shown before and after a puzzle's flag is set.</summary>
public sealed class LogicParam
{
    public required LogicFlags LogicFlag;
    public PictureName BeforeSpriteName;
    public PictureName AfterSpriteName;
    public SceneObject? BeforeUI;
    public SceneObject? AfterUI;

    /// <summary>The picture for the present progress.</summary>
    public PictureName SpriteName => IsClear(LogicFlag) ? AfterSpriteName : BeforeSpriteName;

    public void Show()
    {
        BeforeUI?.SetShown(!IsClear(LogicFlag));
        AfterUI?.SetShown(IsClear(LogicFlag));
    }

    public void SetEnable(bool enable)
    {
        BeforeUI?.SetShown(enable);
        AfterUI?.SetShown(enable);
    }
}
