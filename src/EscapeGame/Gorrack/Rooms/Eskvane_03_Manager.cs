namespace EscapeGame.Gorrack;

/// <summary>The parlour: the mantel's three stands show the ornaments put on them, and once all three are right the candles can be watched.</summary>
public class Eskvane_03_Manager : BaseRoom
{
    /// <summary>The plate flags hold item ids, and the first ornament is the third item.</summary>
    private const int FirstOrnament = 2;

    public required SceneObject beforeInputUI, afterInputUI;
    public required Image imageDeco2, imageDeco3, imageDeco4;
    public required PictureName[] spriteDeco2, spriteDeco3, spriteDeco4;

    protected override void UpdateScreen()
    {
        beforeInputUI.SetShown(!IsClear(Flag.MantelDressed));
        afterInputUI.SetShown(IsClear(Flag.MantelDressed));
        ShowItem(Flag.LeftStand, imageDeco2, spriteDeco2);
        ShowItem(Flag.MiddleStand, imageDeco3, spriteDeco3);
        ShowItem(Flag.RightStand, imageDeco4, spriteDeco4);
    }

    protected virtual void ShowItem(LogicFlags flag, Image image, PictureName[] pictures)
    {
        var status = Status(flag);
        image.SetShown(status != 0);
        if (status != 0) image.Paint(pictures[status - FirstOrnament]);
    }
}
