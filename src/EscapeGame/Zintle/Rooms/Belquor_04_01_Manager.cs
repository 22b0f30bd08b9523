namespace EscapeGame.Zintle;

/// <summary>The lamplighter's lamp, set down on the snow from the moment he gives up its stand until the new one comes.</summary>
public sealed class Belquor_04_01_Manager : BaseRoom
{
    public PictureName onSprite, offSprite;
    public required LogicParam logicParam;

    protected override void UpdateScreen()
    {
        Paint(IsClear(Flag.LamplighterTalked) && !Used(Item.NewStand) ? offSprite : onSprite);
        logicParam.Show();
    }
}
