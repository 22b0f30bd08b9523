/*
 * Plays a sound and then hands its own number to the subscribers on each tap, keeping no record of
 * the order.
 */
namespace EscapeCommon;

/// <summary>A key of an order puzzle.</summary>
public sealed class OrderLogicButton : Component
{
    public required OrderButtonTypes buttonType;
    public string clickSound = "input";

    public delegate void ClickHandler(OrderButtonTypes type);

    public event ClickHandler? Clicked;

    public OrderButtonTypes ButtonType => buttonType;

    public void OnClicked()
    {
        Play(clickSound);
        Clicked?.Invoke(buttonType);
    }
}
