namespace StageTool;

/// <summary>Works the inventory bar by taps.</summary>
public static class Hand
{
    public static bool Holds(this Session game, ItemTypes item) => game.Bar.Contains(item);

    public static void CloseItem(this Session game)
    {
        if (game.IsInspecting && !game.IsCleared) game.Press("ItemCloseButton");
    }

    /// <summary>Selects an item of the bar, or with <see cref="ItemTypes.None"/> nothing.</summary>
    public static void Select(this Session game, ItemTypes item)
    {
        var selected = game.Items.GetSelectedItem();
        if (selected == item) return;

        // The only way to let go of an item is through its close-up.
        game.TapSlot(item == ItemTypes.None ? selected : item);
        if (item == ItemTypes.None) game.CloseItem();
    }

    public static void Inspect(this Session game, ItemTypes item)
    {
        game.CloseItem();
        game.Select(item);
        game.TapSlot(item);
    }

    private static void TapSlot(this Session game, ItemTypes item) => game.Press(game.Items.itemButtons.First(slot => slot.GetItemType() == item).Object.Name);
}
