namespace EscapeGame.Ruvanel;

/// <summary>The counter top with the toy robot, whose cell can be taken; the robot shows a pattern once the lights are back.</summary>
public class Tessiq_01_01_01_Manager : GetRoom
{
    public PictureName aSprite, bSprite, cSprite, dSprite, eSprite;
    public SceneObject? toyArea;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        var later = CounterProgress.Pick(aSprite, bSprite, cSprite, dSprite, eSprite, default);
        if (!later.IsEmpty) Paint(later);
        toyArea?.SetShown(IsClear(Flag.ShutterRaised));
    }
}
