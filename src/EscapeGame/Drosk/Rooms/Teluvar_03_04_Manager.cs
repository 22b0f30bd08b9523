namespace EscapeGame.Drosk;

/// <summary>The brewing corner, with the still and the cabinet side by side.</summary>
public sealed class Teluvar_03_04_Manager : BaseRoom
{
    public required GetParam getParam;
    public PictureName afterOnSprite, afterOffSprite, openOnSprite, openOffSprite;

    protected override void UpdateScreen() => Paint(
        Got(Item.Flask) ? openOffSprite
        : IsClear(Flag.CabinetOpened) ? openOnSprite
        : Got(Item.CabinetKey) ? afterOffSprite
        : Used(Item.BurningFeather) ? afterOnSprite
        : getParam.SpriteName);
}
