namespace EscapeCommon;

/// <summary>A use whose picture afterwards depends on a further flag.</summary>
public class FlagAfterUseRoom : UseRoom
{
    public required LogicParam flagParam;

    protected override void UpdateScreen()
    {
        var picture = !Used(useParam.ItemType) ? useParam.BeforeSpriteName
            : IsClear(flagParam.LogicFlag) ? flagParam.AfterSpriteName : useParam.AfterSpriteName;
        Paint(picture);
        useParam.UseButton?.SetShown(picture == useParam.BeforeSpriteName);
    }
}
