namespace EscapeGame.Ruvanel;

/// <summary>The claw machine: its lever works once it has its knob, and its prize flap opens.</summary>
public class Tessiq_02_04_Manager : BaseRoom
{
    public PictureName closeSprite, onSprite, offSprite, afterSprite;
    public SceneObject? zoomLever, zoomCageBefore, zoomCageAfter;

    protected override void UpdateScreen()
    {
        var knobbed = Used(Item.Knob);
        Paint(Used(Item.Ladder) ? afterSprite
            : Got(Item.SunToken) ? offSprite
            : knobbed ? onSprite
            : closeSprite);
        zoomLever?.SetShown(!knobbed);
        zoomCageBefore?.SetShown(!knobbed);
        zoomCageAfter?.SetShown(knobbed);
    }
}
