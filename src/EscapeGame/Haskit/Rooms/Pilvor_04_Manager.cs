/*
 * Chains one pick-up and two uses on a single spot. The handlers are all added at once, and
 * UpdateScreen enforces the order by showing only the button of the current step.
 */
namespace EscapeGame.Haskit;

/// <summary>The cove's fire ring: the matches are taken from it, then it is laid with wood and lit.</summary>
public sealed class Pilvor_04_Manager : BaseRoom
{
    public required GetParam getParam;
    public required UseParam useWoodParam, useMatchParam;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(getParam.GetButton, GetItem);
        AddClickHandler(useWoodParam.UseButton, UseWood);
        AddClickHandler(useMatchParam.UseButton, UseMatch);
    }

    protected override void UpdateScreen()
    {
        var (got, wood, lit) = (Got(getParam), Used(useWoodParam), Used(useMatchParam));
        // Tested from the last stage back, since earlier stages stay true: with wood laid but no
        // fire, got and wood both hold and the wood picture must win.
        Paint(lit ? useMatchParam.AfterSpriteName : wood ? useWoodParam.AfterSpriteName : got ? getParam.AfterSpriteName : getParam.BeforeSpriteName);
        getParam.GetButton?.SetShown(!got);
        // Wood can be laid only once the matches are out of the ring.
        useWoodParam.UseButton?.SetShown(got && !wood);
        useMatchParam.UseButton?.SetShown(wood && !lit);
    }

    private void GetItem(EventButton button) => ClickGetButton(getParam, button);

    private void UseWood(EventButton button) => ClickUseButton(useWoodParam, button);

    private void UseMatch(EventButton button) => ClickUseButton(useMatchParam, button);
}
