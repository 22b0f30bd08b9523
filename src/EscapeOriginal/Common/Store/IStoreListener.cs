/*
 * Sets out the store's answers to its listener: connecting is answered by OnInitialized or an
 * OnInitializeFailed, a purchase by ProcessPurchase or an OnPurchaseFailed.
 */
namespace EscapeOriginal;

/// <summary>Hears from the store, on the game's thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(InitializationFailureReason reason);

    void OnInitializeFailed(InitializationFailureReason reason, string message);

    PurchaseProcessingResult ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);

    void OnPurchaseFailed(Product product, PurchaseFailureDescription failure);
}
