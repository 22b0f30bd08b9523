namespace EscapeGame.Zintle;

/// <summary>The top of the feed bin: the hook pulls its cover up, and then the handle fits the crank inside.</summary>
public sealed class Belquor_01_01_01_Manager : BaseRoom
{
    public required UseParam useHookParam, useHandleParam;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(useHookParam.UseButton, UseHook);
        AddClickHandler(useHandleParam.UseButton, UseHandle);
    }

    protected override void UpdateScreen() => Paint(UsesInOrder.Show(useHookParam, useHandleParam));

    private void UseHook(EventButton button) => ClickUseButton(useHookParam, button);

    private void UseHandle(EventButton button) => ClickUseButton(useHandleParam, button);
}
