namespace EscapeGame.Zintle;

/// <summary>The far corner of the yard, which follows the drift and the frozen gate as they are seen to up close.</summary>
public sealed class Belquor_02_04_Manager : BaseRoom
{
    public required GetParam getDoll2Param;
    public required UseParam useShovelParam, useIceParam;

    protected override void UpdateScreen() => Paint(
        Used(useIceParam) ? useIceParam.AfterSpriteName
        : Used(useShovelParam) ? useShovelParam.AfterSpriteName
        : Got(getDoll2Param) ? getDoll2Param.AfterSpriteName
        : getDoll2Param.BeforeSpriteName);
}
