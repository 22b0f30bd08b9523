namespace EscapeOriginal;

/// <summary>Something the store sells.</summary>
public sealed record Product(string Id, string StoreSpecificId, string LocalizedPrice, bool AvailableToPurchase);
