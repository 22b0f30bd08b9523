namespace EscapeOriginal;

/// <summary>The in-app purchase service, before it is connected.</summary>
public interface IStoreService
{
    /// <param name="consumables">The ids of the products, each of which can be bought again and again.</param>
    void Initialize(IStoreListener listener, IReadOnlyList<string> consumables);
}
