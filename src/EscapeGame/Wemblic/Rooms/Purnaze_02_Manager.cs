namespace EscapeGame.Wemblic;

/// <summary>The tea garden: the pond can be read once it is full, and the bear comes home once he is fed.</summary>
public sealed class Purnaze_02_Manager : BaseRoom
{
    public required LogicParam fishParam;
    public required SceneObject afterFishInputUI;
    public required UseParam riceBallUseParam;

    protected override void UpdateScreen()
    {
        Paint(Used(riceBallUseParam) ? riceBallUseParam.AfterSpriteName : fishParam.SpriteName);
        afterFishInputUI.SetShown(IsClear(fishParam.LogicFlag));
    }
}
