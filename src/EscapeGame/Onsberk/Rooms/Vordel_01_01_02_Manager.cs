namespace EscapeGame.Onsberk;

/// <summary>The cabinet by the clockwork doll: a locked door above and one below, each shown shut or open.</summary>
public class Vordel_01_01_02_Manager : BaseRoom
{
    public required LogicFlags topLogic;
    public required SceneObject zoomTopBeforeButton, zoomTopAfterButton;
    public required LogicFlags btmLogic;
    public required SceneObject zoomBtmBeforeButton, zoomBtmAfterButton;

    /// <summary>The room keeps the picture its image already has.</summary>
    protected override void UpdateScreen() => CabinetDoors.Show(topLogic, zoomTopBeforeButton, zoomTopAfterButton, btmLogic, zoomBtmBeforeButton, zoomBtmAfterButton);
}
