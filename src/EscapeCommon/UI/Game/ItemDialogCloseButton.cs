/*
 * Plays the cancel sound and leaves hiding the close-up to GameManager.
 */
namespace EscapeCommon;

/// <summary>Closes the item close-up.</summary>
public sealed class ItemDialogCloseButton : Component
{
    public void OnClicked()
    {
        SoundManager.Play("cancel");
        GameManager.Instance.HideItemDialog();
    }
}
