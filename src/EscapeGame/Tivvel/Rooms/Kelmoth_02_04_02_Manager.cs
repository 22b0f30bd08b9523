namespace EscapeGame.Tivvel;

/// <summary>The kiosk's counter: the left door has a lock, and the right has lost its handle.</summary>
public sealed class Kelmoth_02_04_02_Manager : UseRoom
{
    public required SceneObject leftLogicArea, leftArea, rightLogicArea, rightArea;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        leftLogicArea.SetShown(!IsClear(Flag.KioskOpened));
        leftArea.SetShown(IsClear(Flag.KioskOpened));
        rightLogicArea.SetShown(!Used(Item.Handle));
        rightArea.SetShown(Used(Item.Handle));
    }
}
