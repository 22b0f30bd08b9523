namespace EscapeGame.Tivvel;

/// <summary>Inside the cabinet: a key to take, and a toy piano that is a locked box.</summary>
public sealed class Kelmoth_01_04_02_02_01_Manager : GetRoom
{
    public required SceneObject zoomLogicArea, zoomBoxArea;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        zoomLogicArea.SetShown(!IsClear(Flag.PianoOpened));
        zoomBoxArea.SetShown(IsClear(Flag.PianoOpened));
    }
}
