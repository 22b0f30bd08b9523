namespace EscapeCommon;

/// <summary>A target that takes the selected item, with no room class behind it.</summary>
public sealed class ItemUsedButton : Component
{
    public required ItemTypes item;
    public bool removeItem = true;
    public LogicFlags usedFlag = LogicFlags.None;
    public string clickSound = "";

    public delegate void ClickHandler();

    public event ClickHandler? Clicked;

    public void OnClicked()
    {
        if (Selected != item) return;
        Play(clickSound);
        if (removeItem) RemoveItem(item);
        if (usedFlag != LogicFlags.None) SetClear(usedFlag);
        Clicked?.Invoke();
    }
}
