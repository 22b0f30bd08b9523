namespace EscapeOriginal;

/// <summary>Whether the game has finished with a purchase.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}
