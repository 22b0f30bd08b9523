namespace EscapeGame.Gondevy;

/// <summary>The watchmaker's shop from the lane: shuttered, open, candlelit, and with the watch mended or gone.</summary>
public sealed class Ostrevi_05_Manager : FlagAfterUseRoom
{
    public required LogicParam watchFlagParam;
    public required GetParam watchGetParam;

    protected override void UpdateScreen()
    {
        var picture = Got(watchGetParam) ? watchGetParam.AfterSpriteName
            : IsClear(watchFlagParam.LogicFlag) ? watchFlagParam.AfterSpriteName
            : IsClear(flagParam.LogicFlag) ? flagParam.AfterSpriteName
            : Used(useParam.ItemType) ? useParam.AfterSpriteName : useParam.BeforeSpriteName;
        Paint(picture);
        useParam.UseButton?.SetShown(picture == useParam.BeforeSpriteName);
    }
}
