namespace EscapeCommon;

/// <summary>A target that gives an item, with no room class behind it.</summary>
public sealed class ItemGotButton : Component
{
    public required ItemTypes item;
    public string clickSound = "";

    public delegate void ClickHandler();

    public event ClickHandler? Clicked;

    public void OnClicked()
    {
        Play(clickSound);
        AddItem(item);
        Clicked?.Invoke();
    }
}
