namespace EscapeGame.Onsberk;

/// <summary>The kitchen, seen whole: its lemon and its back door are painted as they are up close.</summary>
public class Vordel_03_Manager : BaseRoom
{
    public required UseParam usePenchParam;
    public required GetParam getLemonParam;

    protected override void UpdateScreen() =>
        Paint(Used(usePenchParam) ? usePenchParam.AfterSpriteName
            : Got(getLemonParam.ItemType) ? getLemonParam.AfterSpriteName
            : getLemonParam.BeforeSpriteName);
}
