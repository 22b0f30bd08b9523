namespace EscapeGame.Nubbet;

/// <summary>The stationmaster's bedside, with the alarm clock shut, opened, or rung.</summary>
public sealed class Jorvel_06_02_Manager : BaseRoom
{
    public PictureName offSprite, onSprite, afterSprite;

    protected override void UpdateScreen() => Paint(IsClear(Flag.AlarmRang) ? afterSprite : Used(Item.Screwdriver) ? onSprite : offSprite);
}
