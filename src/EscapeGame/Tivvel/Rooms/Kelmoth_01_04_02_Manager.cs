/*
 * Swaps the key's area for the drawer's once the key is used, and lets the music box's state alter
 * the picture.
 */
namespace EscapeGame.Tivvel;

/// <summary>The cabinet under the music box, whose drawer takes a key.</summary>
public sealed class Kelmoth_01_04_02_Manager : UseRoom
{
    public PictureName lightOnSprite, childOnSprite;
    public required SceneObject zoomKeyArea, zoomMiddleDrawerArea;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        zoomKeyArea.SetShown(!Used(Item.DrawerKey));
        zoomMiddleDrawerArea.SetShown(Used(Item.DrawerKey));
        // Painted over the base class's picture, which stays if the matching sprite is empty.
        if (Used(Item.DrawerCell, Item.PianoCell) && !lightOnSprite.IsEmpty) Paint(lightOnSprite);
        else if (Used(Item.MoleChild) && !childOnSprite.IsEmpty) Paint(childOnSprite);
    }
}
