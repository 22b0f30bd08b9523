namespace EscapeCommon;

/// <summary>Whether an item is yet to be found, in the bar, or spent.</summary>
public enum ItemStatus
{
    None = 0,
    Belonging = 1,
    Used = 2,
}
