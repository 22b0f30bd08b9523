namespace EscapeOriginal;

/// <summary>Why the store could not be connected.</summary>
public enum InitializationFailureReason
{
    StoreUnreachable,
    NothingOnSale,
}
