/*
 * Plays the store's part in a purchase. Initialize hands over the listener and must come first,
 * because Finish reports every outcome to it. InitiatePurchase opens the sheet, and its yes or no
 * arrives later in Finish.
 */
namespace Collection;

/// <summary>Stands in for a store. It has prices and a purchase sheet, and takes no payment.</summary>
internal sealed class LocalStore(Notices notices) : IStoreService, IStoreController, IStoreExtensions
{
    private const int ThanksText = 87;

    private static readonly Dictionary<string, int> PriceTexts = new()
    {
        [Purchaser.kProductIDDonate1] = 82,
        [Purchaser.kProductIDDonate2] = 83,
        [Purchaser.kProductIDDonate3] = 84,
    };

    private IStoreListener listener = null!;

    public void Initialize(IStoreListener listener, IReadOnlyList<string> consumables)
    {
        this.listener = listener;
        listener.OnInitialized(this, this);
    }

    /// <summary>
    /// The price is looked up at each call, so it follows the language then loaded; an unknown id
    /// gives null.
    /// </summary>
    public Product? FindProduct(string id) =>
        PriceTexts.TryGetValue(id, out var price) ? new Product(id, id, TextManager.Get(price), AvailableToPurchase: true) : null;

    public void InitiatePurchase(Product product)
    {
        var sheet = Sheet.Open("purchase", confirmed => Finish(product, confirmed));
        sheet.Object.Find("Price")!.Get<Label>()!.Text = product.LocalizedPrice;
    }

    public void RestoreTransactions(Action<bool, string?> onComplete) => onComplete(true, null);

    /// <summary>
    /// Thanks appear only once the listener reports the purchase as Complete; a refusal reaches it
    /// as Cancelled.
    /// </summary>
    private void Finish(Product product, bool confirmed)
    {
        if (!confirmed) listener.OnPurchaseFailed(product, PurchaseFailureReason.Cancelled);
        else if (listener.ProcessPurchase(product) == PurchaseProcessingResult.Complete) notices.Tell(ThanksText);
    }
}
