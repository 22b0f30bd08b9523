namespace EscapeOriginal;

/// <summary>What only some stores can do.</summary>
public interface IStoreExtensions
{
    /// <param name="onComplete">Given whether it succeeded, and any error.</param>
    void RestoreTransactions(Action<bool, string?> onComplete);
}
