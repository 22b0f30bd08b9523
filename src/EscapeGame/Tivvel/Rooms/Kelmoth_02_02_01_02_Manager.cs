namespace EscapeGame.Tivvel;

/// <summary>The two lockers on the veranda. It paints nothing: the scene's picture stays.</summary>
public sealed class Kelmoth_02_02_01_02_Manager : BaseRoom
{
    public required SceneObject tLogicArea, tArea, bLogicArea, bArea;

    protected override void UpdateScreen()
    {
        tLogicArea.SetShown(!IsClear(Flag.UpperLockerOpened));
        tArea.SetShown(IsClear(Flag.UpperLockerOpened));
        bLogicArea.SetShown(!IsClear(Flag.LowerLockerOpened));
        bArea.SetShown(IsClear(Flag.LowerLockerOpened));
    }
}
