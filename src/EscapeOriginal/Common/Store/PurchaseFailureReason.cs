namespace EscapeOriginal;

/// <summary>Why a purchase was not made.</summary>
public enum PurchaseFailureReason
{
    Cancelled,
    Declined,
}
