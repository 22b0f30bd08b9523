namespace EscapeGame.Ruvanel;

/// <summary>The pier door behind its shutter, which the crank raises.</summary>
public class Tessiq_01_04_Manager : UseRoom
{
    public PictureName afterSprite;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        if (IsClear(Flag.ShutterRaised)) Paint(afterSprite);
    }
}
