/*
 * Four steps form a chain: use the hook, take the match, use the driver, take the nail.
 * UpdateScreen works out the picture and buttons afresh from that progress, so the room keeps no
 * state of its own.
 */
namespace EscapeGame.Gorrack;

/// <summary>The drain in the cellar floor: the hook fishes out the matchbox, and the screwdriver lifts the grate off the nail below it.</summary>
public sealed class Eskvane_05_02_Manager : BaseRoom
{
    public required UseParam useHookParam, useDriverParam;
    public required GetParam getMatchParam, getNailParam;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(useHookParam.UseButton, UseHook);
        AddClickHandler(getMatchParam.GetButton, GetMatch);
        AddClickHandler(useDriverParam.UseButton, UseDriver);
        AddClickHandler(getNailParam.GetButton, GetNail);
    }

    protected override void UpdateScreen()
    {
        bool hooked = Used(useHookParam), match = Got(getMatchParam), driven = Used(useDriverParam), nail = Got(getNailParam);
        // Tested from the last step back, because earlier steps stay true: with the match taken
        // and the driver unused, the picture is the match's after picture.
        Paint(nail ? getNailParam.AfterSpriteName
            : driven ? useDriverParam.AfterSpriteName
            : match ? getMatchParam.AfterSpriteName
            : hooked ? useHookParam.AfterSpriteName : useHookParam.BeforeSpriteName);
        // Each button waits for the step before it and goes once its own is done, so after the
        // nail none is left.
        useHookParam.UseButton?.SetShown(!hooked);
        getMatchParam.GetButton?.SetShown(hooked && !match);
        useDriverParam.UseButton?.SetShown(match && !driven);
        getNailParam.GetButton?.SetShown(driven && !nail);
    }

    private void UseHook(EventButton button) => ClickUseButton(useHookParam, button);

    private void GetMatch(EventButton button) => ClickGetButton(getMatchParam, button);

    private void UseDriver(EventButton button) => ClickUseButton(useDriverParam, button);

    private void GetNail(EventButton button) => ClickGetButton(getNailParam, button);
}
