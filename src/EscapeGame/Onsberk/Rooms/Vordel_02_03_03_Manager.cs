/*
 * Takes the fireplace from bare to laid to lit, with no state of its own. OnShown ties both use
 * buttons to ClickUseButton, and UpdateScreen works out the picture and buttons from which of the
 * two params counts as used.
 */
namespace EscapeGame.Onsberk;

/// <summary>The hall fireplace: the firewood goes in first, then the burning match, and the firelight shows the hearth.</summary>
public class Vordel_02_03_03_Manager : BaseRoom
{
    public required UseParam useWoodsParam, useMatchParam;
    public SceneObject? zoomFloorButton;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(useWoodsParam.UseButton, useWoods);
        AddClickHandler(useMatchParam.UseButton, useMatch);
    }

    protected override void UpdateScreen()
    {
        var laid = Used(useWoodsParam);
        var lit = Used(useMatchParam);
        // Lit is tested before laid, because laid is still true once the match has been used.
        Paint(lit ? useMatchParam.AfterSpriteName : laid ? useWoodsParam.AfterSpriteName : useWoodsParam.BeforeSpriteName);
        useWoodsParam.UseButton?.SetShown(!laid);
        useMatchParam.UseButton?.SetShown(laid && !lit);
        zoomFloorButton?.SetShown(lit);
    }

    protected virtual void useWoods(EventButton eventButton) => ClickUseButton(useWoodsParam, eventButton);

    protected virtual void useMatch(EventButton eventButton) => ClickUseButton(useMatchParam, eventButton);
}
