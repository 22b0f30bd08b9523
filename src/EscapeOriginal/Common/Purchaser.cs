/*
 * Connects to the store, shows the price of each donation and starts purchases, with the store
 * answering through the IStoreListener methods. The controller and extensions live in a Connection
 * held by the app, not in this component, so a later instance finds them ready. Buying and
 * restoring both need that connection, and only log a line when it is missing. Outcomes of
 * purchases are likewise only logged.
 */
namespace EscapeOriginal;

/// <summary>Sells the three donations, which unlock nothing.</summary>
public sealed class Purchaser : Component, IStoreListener
{
    public const string kProductIDDonate1 = StoreIdentifier + ".donation1";
    public const string kProductIDDonate2 = StoreIdentifier + ".donation2";
    public const string kProductIDDonate3 = StoreIdentifier + ".donation3";

    private const string StoreIdentifier = "org.example.fortytwodoors";

    /// <summary>
    /// The order matters: UpdateProductText pairs these ids with the labels by position.
    /// </summary>
    private static readonly string[] ProductIDs = [kProductIDDonate1, kProductIDDonate2, kProductIDDonate3];

    public required Label txtDonation1;
    public required Label txtDonation2;
    public required Label txtDonation3;

    /// <summary>
    /// Null until OnInitialized has stored the controller, so callers check for that before using
    /// it.
    /// </summary>
    private static IStoreController? m_StoreController => App.Current.Local<Connection>().Controller;
    private static IStoreExtensions? m_StoreExtensionProvider => App.Current.Local<Connection>().Extensions;

    public void InitializePurchasing()
    {
        // Does nothing when already connected, so a repeated call does not register the products
        // again.
        if (!IsInitialized()) App.Current.Service<IStoreService>().Initialize(this, ProductIDs);
    }

    public void BuyDonate1() => BuyProductID(kProductIDDonate1);

    public void BuyDonate2() => BuyProductID(kProductIDDonate2);

    public void BuyDonate3() => BuyProductID(kProductIDDonate3);

    public void RestorePurchases()
    {
        if (!IsInitialized())
        {
            Log("RestorePurchases FAIL. Not initialized.");
        }
        else if (OperatingSystem.IsIOS() || OperatingSystem.IsMacOS())
        {
            Log("RestorePurchases started ...");
            // Safe to dereference here because IsInitialized has already required the extensions
            // to be there. The callback reports only how the restore itself went.
            m_StoreExtensionProvider!.RestoreTransactions(static (success, error) =>
                Log($"RestorePurchases continuing: {success}:{error}. If no further messages, no purchases available to restore."));
        }
        else
        {
            Log($"RestorePurchases FAIL. Not supported on this platform. Current = {Platform.Name}");
        }
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        Log("OnInitialized: PASS");
        // Stored before the labels are filled, since UpdateProductText reads the controller back
        // from this Connection.
        var connection = App.Current.Local<Connection>();
        (connection.Controller, connection.Extensions) = (controller, extensions);
        UpdateProductText();
    }

    public void OnInitializeFailed(InitializationFailureReason reason) => Log($"OnInitializeFailed InitializationFailureReason:{reason}");

    public void OnInitializeFailed(InitializationFailureReason reason, string message) =>
        Log($"OnInitializeFailed InitializationFailureReason:{reason} ({message})");

    public PurchaseProcessingResult ProcessPurchase(Product product)
    {
        // The id only chooses the log line; the store is told Complete for a known and an unknown
        // product alike, so no purchase is left pending.
        Log(ProductIDs.Contains(product.Id)
            ? $"ProcessPurchase: PASS. Product: '{product.Id}'"
            : $"ProcessPurchase: FAIL. Unrecognized product: '{product.Id}'");
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason) => Log(DescribeFailure(product, reason));

    public void OnPurchaseFailed(Product product, PurchaseFailureDescription failure) =>
        Log($"{DescribeFailure(product, failure.Reason)} ({failure.Message})");

    protected override void OnStarted()
    {
        // With the store connected by an earlier instance, OnInitialized will not be prompted from
        // here, so the prices have to be filled in directly.
        if (m_StoreController is not null) UpdateProductText();
        else InitializePurchasing();
    }

    /// <summary>
    /// Both halves are required: buying uses the controller, restoring the extensions.
    /// </summary>
    private static bool IsInitialized() => m_StoreController is not null && m_StoreExtensionProvider is not null;

    private static void BuyProductID(string productId)
    {
        // Two conditions come before a purchase: the store is connected, and it knows the product
        // and has it available. Failing either logs a line and starts nothing.
        if (!IsInitialized())
        {
            Log("BuyProductID FAIL. Not initialized.");
        }
        else if (m_StoreController!.FindProduct(productId) is { AvailableToPurchase: true } product)
        {
            Log($"Purchasing product asychronously: '{product.Id}'");
            m_StoreController.InitiatePurchase(product);
        }
        else
        {
            Log("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
    }

    private static string DescribeFailure(Product product, PurchaseFailureReason reason) =>
        $"OnPurchaseFailed: FAIL. Product: '{product.StoreSpecificId}', PurchaseFailureReason: {reason}";

    private static void Log(string line) => App.Current.Platform.Log(line);

    private void UpdateProductText()
    {
        // Zip matches by position, so txtDonation1 gets the price of the first id, and so on.
        foreach (var (label, id) in new[] { txtDonation1, txtDonation2, txtDonation3 }.Zip(ProductIDs))
        {
            // A product the store does not know leaves its label's text as it was.
            if (m_StoreController!.FindProduct(id) is { } product) label.Text = product.LocalizedPrice;
        }
    }

    /// <summary>Outlives the scene, so that the store is connected once in a run.</summary>
    private sealed class Connection
    {
        public IStoreController? Controller { get; set; }
        public IStoreExtensions? Extensions { get; set; }
    }
}
