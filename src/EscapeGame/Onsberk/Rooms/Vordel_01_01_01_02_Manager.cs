/*
 * Lets two gears be fitted in either order, each through its own UseParam and button. Every
 * repaint works out the picture from the two uses, so no separate state is kept.
 */
namespace EscapeGame.Onsberk;

/// <summary>The back of the clockwork doll, with a place for each of its two gears.</summary>
public class Vordel_01_01_01_02_Manager : BaseRoom
{
    public PictureName offImage, g1Image, g2Image, onImage;
    public required UseParam useGear1Param, useGear2Param;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(useGear1Param.UseButton, useGear1);
        AddClickHandler(useGear2Param.UseButton, useGear2);
    }

    protected override void UpdateScreen()
    {
        var first = Used(useGear1Param);
        var second = Used(useGear2Param);
        // Four cases: both gears, only the first, only the second, none. With just the second
        // fitted, g2Image is painted.
        Paint(first && second ? onImage : first ? g1Image : second ? g2Image : offImage);
        useGear1Param.UseButton!.SetShown(!first);
        useGear2Param.UseButton!.SetShown(!second);
    }

    protected virtual void useGear1(EventButton eventButton) => ClickUseButton(useGear1Param, eventButton);

    protected virtual void useGear2(EventButton eventButton) => ClickUseButton(useGear2Param, eventButton);
}
