namespace EscapeCommon;

/// <summary>The inventory bar: keeps its six slots in step with the saved ones, and knows what is selected.</summary>
public sealed class ItemManager : SingletonComponent<ItemManager>
{
    public const int MAX_ITEM_NUM = 6;

    public required ItemButton[] itemButtons;

    internal Dictionary<ItemTypes, PictureName> itemImages = [];

    public ItemManager() => dontDestroyObject = false;

    public Picture? GetItemImage(ItemTypes type) => type == ItemTypes.None ? null : AssetManager.Instance.GetSprite(itemImages[type]);

    /// <summary>The first tap on a slot selects it, the second opens its close-up and the third closes that.</summary>
    public void SelectItem(ItemButton selectedButton)
    {
        switch (selectedButton.GetStatus())
        {
            case ItemButton.ButtonStatus.None:
                selectedButton.SetStatus(ItemButton.ButtonStatus.Selected);
                break;
            case ItemButton.ButtonStatus.Selected:
                selectedButton.SetStatus(ItemButton.ButtonStatus.Zoomed);
                GameManager.Instance.ShowItemDialog(selectedButton.GetItemType());
                break;
            default:
                GameManager.Instance.HideItemDialog();
                break;
        }

        // An open close-up stays while another item is only selected: that is how two are combined.
        var zoomed = selectedButton.GetStatus() == ItemButton.ButtonStatus.Zoomed;
        foreach (var other in itemButtons.Where(button => button != selectedButton))
        {
            if (zoomed || other.GetStatus() != ItemButton.ButtonStatus.Zoomed) other.SetStatus(ItemButton.ButtonStatus.None);
        }
    }

    public void ResetItemButtons()
    {
        for (var slot = 0; slot < MAX_ITEM_NUM; slot++) itemButtons[slot].SetItem(DataManager.Instance.GetBelongingItem(slot));
    }

    public void ResetItemStatus()
    {
        foreach (var button in itemButtons) button.SetStatus(ItemButton.ButtonStatus.None);
    }

    /// <summary>Puts the item into the leftmost free slot. With a full bar, the whole tap is taken back.</summary>
    public void AddItem(ItemTypes type)
    {
        if (HaveItem(type)) return;
        var index = getNextItemIndex();
        if (index < 0) throw new RefusedException($"the bar has no free slot for {DataManager.Instance.Ids.NameOf(type)}");
        DataManager.Instance.SaveBelongingItem(index, type);
        DataManager.Instance.SaveItemStatus(type, ItemStatus.Belonging);
        itemButtons[index].SetItem(type);
    }

    public void RemoveItem(ItemTypes type)
    {
        var index = getItemIndex(type);
        if (index < 0 || type == ItemTypes.None) return;
        DataManager.Instance.SaveBelongingItem(index, ItemTypes.None);
        DataManager.Instance.SaveItemStatus(type, ItemStatus.Used);
        itemButtons[index].SetItem(ItemTypes.None);
    }

    /// <summary>A slot whose close-up is open does not count as selected.</summary>
    public ItemTypes GetSelectedItem() =>
        Array.Find(itemButtons, button => button.GetStatus() == ItemButton.ButtonStatus.Selected)?.GetItemType() ?? ItemTypes.None;

    public bool HaveItem(ItemTypes type) => getItemIndex(type) >= 0;

    private int getItemIndex(ItemTypes itemType) => Array.FindIndex(itemButtons, button => button.GetItemType() == itemType);

    private int getNextItemIndex() => getItemIndex(ItemTypes.None);
}
