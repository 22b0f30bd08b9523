/*
 * Shows one inventory slot and hands its taps to ItemManager. SetItem fills or empties the slot,
 * and SetStatus picks the frame from the status and the item type together.
 */
namespace EscapeCommon;

/// <summary>A slot of the inventory bar.</summary>
public sealed class ItemButton : Component
{
    public required Image itemImage;
    public required Picture selectedSprite;
    public required Picture normalSprite;

    /// <summary>The frame of a slot that holds nothing.</summary>
    public Picture? emptySprite;

    public string clickSound = "item";

    private ItemTypes type = ItemTypes.None;
    private ButtonStatus status;

    public enum ButtonStatus
    {
        None,
        Selected,
        Zoomed,
    }

    private Image buttonImage => Object.Get<Image>()!;
    private Button button => Object.Get<Button>()!;

    public void OnClicked()
    {
        SoundManager.Play(clickSound);
        ItemManager.Instance.SelectItem(this);
    }

    public void SetItem(ItemTypes pType)
    {
        Change(ref type, pType);
        itemImage.Picture = ItemManager.Instance.GetItemImage(type);
        itemImage.Enabled = button.Interactable = type != ItemTypes.None;
        // Comes after the type is set, because the frame of an unselected slot depends on it. New
        // contents also end an earlier selection or zoom.
        SetStatus(ButtonStatus.None);
    }

    public void SetStatus(ButtonStatus pStatus)
    {
        Change(ref status, pStatus);
        // Zoomed shares the frame of Selected; an empty slot without an emptySprite falls back to
        // the normal one.
        buttonImage.Picture = status != ButtonStatus.None ? selectedSprite : type == ItemTypes.None ? emptySprite ?? normalSprite : normalSprite;
    }

    public ButtonStatus GetStatus() => status;

    public ItemTypes GetItemType() => type;
}
