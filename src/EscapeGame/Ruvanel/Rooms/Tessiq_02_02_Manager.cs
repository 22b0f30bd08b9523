namespace EscapeGame.Ruvanel;

/// <summary>The toy railway into the mouse's tunnel, seen from across the workshop.</summary>
public class Tessiq_02_02_Manager : BaseRoom
{
    public PictureName offSprite, cheeseSprite, keySprite, magnetSprite, panelSprite;

    protected override void UpdateScreen()
    {
        var magnetChain = !Used(Item.Magnet) ? offSprite
            : !Got(Item.Stencil) && IsClear(Flag.MagnetRide) ? panelSprite
            : magnetSprite;
        Paint(IsClear(Flag.CheeseRide)
            ? Got(Item.TrackKey) ? magnetChain : keySprite
            : Used(Item.Cheese) ? cheeseSprite : magnetChain);
    }
}
