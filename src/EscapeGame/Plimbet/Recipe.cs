namespace EscapeGame.Plimbet;

/// <summary>The baker's six requests, which are met in order.</summary>
internal static class Recipe
{
    /// <summary>What each request shows in the left, centre and right balloon.</summary>
    public static readonly ItemTypes[][] Requests =
    [
        [Item.Bowl, ItemTypes.None, Item.Whisk],
        [Item.Flour, Item.Sugar, Item.Milk],
        [ItemTypes.None, Item.Egg, ItemTypes.None],
        [Item.Firewood, ItemTypes.None, Item.Matches],
        [ItemTypes.None, Item.Cream, ItemTypes.None],
        [Item.Berries, ItemTypes.None, Item.Candle],
    ];

    /// <summary>The index of the open request. The last one stays open, so that the ending can be played again.</summary>
    public static int Open => Array.FindLastIndex(Requests[..^1], Wishes.AreMet) + 1;
}
