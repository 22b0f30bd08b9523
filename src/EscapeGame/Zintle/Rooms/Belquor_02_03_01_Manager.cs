namespace EscapeGame.Zintle;

/// <summary>Under the loft door: what can be done there changes once the ladder stands against the wall.</summary>
public sealed class Belquor_02_03_01_Manager : BaseRoom
{
    public required UseParam useLadderParam;
    public required SceneObject beforeInputUI, afterInputUI;

    protected override void UpdateScreen()
    {
        var placed = Used(useLadderParam);
        Paint(placed ? useLadderParam.AfterSpriteName : useLadderParam.BeforeSpriteName);
        beforeInputUI.SetShown(!placed);
        afterInputUI.SetShown(placed);
    }
}
