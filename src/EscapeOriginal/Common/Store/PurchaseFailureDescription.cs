namespace EscapeOriginal;

/// <summary>A failed purchase, in the store's own words.</summary>
public sealed record PurchaseFailureDescription(PurchaseFailureReason Reason, string Message);
