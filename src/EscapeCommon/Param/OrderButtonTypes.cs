namespace EscapeCommon;

/// <summary>The number of a key of an order puzzle.</summary>
public enum OrderButtonTypes
{
    None = 0,
    OrderButton1, OrderButton2, OrderButton3, OrderButton4, OrderButton5,
    OrderButton6, OrderButton7, OrderButton8, OrderButton9, OrderButton10,
}
