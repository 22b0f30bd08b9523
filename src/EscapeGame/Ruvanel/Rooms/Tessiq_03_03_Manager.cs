namespace EscapeGame.Ruvanel;

/// <summary>The tower's lamp room, dark, lit by the tokens, or turning once the tune is played.</summary>
public class Tessiq_03_03_Manager : BaseRoom
{
    public PictureName beforeSprite, middleSprite, afterSprite;

    protected override void UpdateScreen() => Paint(
        IsClear(Flag.TowerPlayed) ? afterSprite
        : Tessiq_03_02_Manager.AllTokensIn ? middleSprite
        : beforeSprite);
}
