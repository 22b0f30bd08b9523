namespace EscapeGame.Nubbet;

/// <summary>The tin drummer, who gives a cell for his sticks, falls quiet at the alarm, and is wound up last.</summary>
public sealed class Jorvel_06_03_01_Manager : GetAfterUseRoom
{
    public PictureName drumOffSprite, finalSprite;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        if (Used(Item.WindingKey)) Paint(finalSprite);
        else if (IsClear(Flag.AlarmRang)) Paint(drumOffSprite);
    }
}
