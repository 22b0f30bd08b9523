/*
 * Takes the drift through two steps in a fixed order, picking up the doll and then digging, and
 * derives the picture and all three buttons from which of them are done.
 */
namespace EscapeGame.Zintle;

/// <summary>The snowdrift: a doll sits on top, and the shovel digs out the sled buried beneath.</summary>
public sealed class Belquor_02_04_02_Manager : BaseRoom
{
    public required GetParam getDoll2Param;
    public required UseParam useShovelParam;
    public required SceneObject zoomBoxButton;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(getDoll2Param.GetButton, GetDoll2);
        AddClickHandler(useShovelParam.UseButton, UseShovel);
    }

    protected override void UpdateScreen()
    {
        var taken = Got(getDoll2Param);
        var dug = Used(useShovelParam);
        // The later step is tested first, since the doll still counts as taken after the digging
        // and would otherwise hide the dug picture.
        Paint(dug ? useShovelParam.AfterSpriteName : taken ? getDoll2Param.AfterSpriteName : getDoll2Param.BeforeSpriteName);
        getDoll2Param.GetButton!.SetShown(!taken);
        useShovelParam.UseButton!.SetShown(taken && !dug);
        zoomBoxButton.SetShown(dug);
    }

    private void GetDoll2(EventButton button) => ClickGetButton(getDoll2Param, button);

    private void UseShovel(EventButton button) => ClickUseButton(useShovelParam, button);
}
