namespace EscapeOriginal;

/// <summary>The connected store.</summary>
public interface IStoreController
{
    Product? FindProduct(string id);

    /// <summary>The listener hears how it ends.</summary>
    void InitiatePurchase(Product product);
}
