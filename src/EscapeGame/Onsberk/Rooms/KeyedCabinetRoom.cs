namespace EscapeGame.Onsberk;

/// <summary>
/// A cabinet with a locked door above, a door with a keyhole between and a locked door below. Once its key has been
/// used, the middle door leads straight in.
/// </summary>
public abstract class KeyedCabinetRoom : BaseRoom
{
    public PictureName defaultSprite;
    public required LogicFlags topLogic;
    public required SceneObject zoomTopBeforeButton, zoomTopAfterButton, zoomKeyButton, openButton;
    public required LogicFlags btmLogic;
    public required SceneObject zoomBtmBeforeButton, zoomBtmAfterButton;

    protected abstract ItemTypes Key { get; }

    protected override void UpdateScreen()
    {
        Paint(defaultSprite);
        CabinetDoors.Show(topLogic, zoomTopBeforeButton, zoomTopAfterButton);
        var unlocked = Used(Key);
        zoomKeyButton.SetShown(!unlocked);
        openButton.SetShown(unlocked);
        CabinetDoors.Show(btmLogic, zoomBtmBeforeButton, zoomBtmAfterButton);
    }
}
