namespace EscapeGame.Haskit;

/// <summary>Inside the lodge: the way to its safe while it is shut, and to the beaver until it has dived.</summary>
public sealed class Pilvor_07_02_01_open_Manager : LogicSingleRoom
{
    public required SceneObject zoomLogic, zoomBeaver;
    public PictureName finalSprite;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        var fetched = IsClear(Flag.ShellFetched);
        if (fetched) Paint(finalSprite);
        zoomLogic.SetShown(!IsClear(logicParam.LogicFlag));
        zoomBeaver.SetShown(!fetched);
    }
}
