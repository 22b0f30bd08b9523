namespace EscapeCommon;

/// <summary>A tap target in a room. The room that listens plays its sound and acts.</summary>
public sealed class EventButton : Component
{
    public string clickSound = "";

    public delegate void ClickHandler(EventButton eventButton);

    public event ClickHandler? Clicked;

    public string ClickSound => clickSound;

    public void OnClicked() => Clicked?.Invoke(this);
}
