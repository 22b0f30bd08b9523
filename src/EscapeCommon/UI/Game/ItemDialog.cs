namespace EscapeCommon;

/// <summary>The item close-up. Each stage derives its own, with the actions that its items offer.</summary>
public class ItemDialog : Component
{
    public required Image itemImage;

    /// <summary>The item shown: one in the bar, or an id that is only another view of it.</summary>
    protected ItemTypes ItemType = ItemTypes.None;

    public ItemTypes ShownItem => ItemType;

    public void SetItemType(ItemTypes newItemType)
    {
        ItemType = newItemType;
        UpdateScreen();
    }

    protected override void OnShown() => UpdateScreen();

    protected virtual void UpdateScreen()
    {
        if (ItemType != ItemTypes.None) itemImage.Picture = ItemManager.Instance.GetItemImage(ItemType);
    }

    /// <summary>Turns items in the bar into another, and shows that one.</summary>
    protected void Exchange(ItemTypes[] spent, ItemTypes product, AnimeParam? anime = null)
    {
        foreach (var item in spent) RemoveItem(item);
        AddItem(product);
        ShowItem(product, anime);
    }

    /// <summary>Shows another item or view, after an animation if there is one.</summary>
    protected void ShowItem(ItemTypes item, AnimeParam? anime = null)
    {
        ItemType = item;
        if (anime is null) UpdateScreen();
        else StartSequence(animeItem(anime));
    }

    protected IEnumerable<Wait> animeItem(AnimeParam anime)
    {
        yield return Wait.For(GameManager.Instance.DoAnime(itemImage, anime));
        // The animation has brought the room's controls back; this puts them away again.
        GameManager.Instance.ShowItemDialog(ItemType);
    }
}
