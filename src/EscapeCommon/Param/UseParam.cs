namespace EscapeCommon;

/// <summary>A place where the selected item is used.</summary>
public sealed class UseParam
{
    public required ItemTypes ItemType;
    public PictureName BeforeSpriteName;
    public PictureName AfterSpriteName;
    public EventButton? UseButton;
    public bool RemoveItem = true;

    /// <summary>Set by the use. When there is one, it alone says whether the use is done.</summary>
    public LogicFlags UsedFlag = LogicFlags.None;

    public ItemTypes ItemGotAfterUsed = ItemTypes.None;
    public AnimeParam? AnimeParams;
    public SceneObject? BeforeUI;
    public SceneObject? AfterUI;

    /// <summary>The picture for the present progress.</summary>
    public PictureName SpriteName => Used(this) ? AfterSpriteName : BeforeSpriteName;

    public void Show()
    {
        var used = Used(this);
        UseButton?.SetShown(!used);
        BeforeUI?.SetShown(!used);
        AfterUI?.SetShown(used);
    }
}
