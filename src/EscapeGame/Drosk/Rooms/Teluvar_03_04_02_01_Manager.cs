/*
 * Walks the player through a fixed chain of uses by showing one button at a time. UpdateScreen
 * reads how far the chain has gone from the used and got items, so the room keeps no progress of
 * its own. The click handlers only pass the matching parameters on, and OnAnimeStart hides the
 * input layer that UpdateScreen brings back.
 */
namespace EscapeGame.Drosk;

/// <summary>The still: shell, flower and water go in, in that order, and a capsule comes out. Later it fills the flask.</summary>
public sealed class Teluvar_03_04_02_01_Manager : BaseRoom
{
    public required UseParam useShellParam, useFlowerParam, useWaterParam, useFrascoParam;
    public required GetParam getCapsuleParam;
    public SceneObject? inputUI;

    protected override void OnShown()
    {
        AddClickHandler(useShellParam.UseButton, UseShell);
        AddClickHandler(useFlowerParam.UseButton, UseFlower);
        AddClickHandler(useWaterParam.UseButton, UseWater);
        AddClickHandler(getCapsuleParam.GetButton, GetCapsule);
        AddClickHandler(useFrascoParam.UseButton, UseFrasco);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        var (shell, flower, water) = (Used(useShellParam.ItemType), Used(useFlowerParam.ItemType), Used(useWaterParam.ItemType));
        // Tested from the latest step back to the first, because earlier steps still count as
        // used. With shell and flower in and no water, the first three tests fail and the flower's
        // after picture is painted.
        Paint(Used(Item.BurningFeather) ? useFrascoParam.BeforeSpriteName
            : Got(getCapsuleParam) ? getCapsuleParam.AfterSpriteName
            : water ? useWaterParam.AfterSpriteName
            : flower ? useFlowerParam.AfterSpriteName
            : shell ? useShellParam.AfterSpriteName : useShellParam.BeforeSpriteName);
        inputUI?.Show();
        // Each button waits for the steps before it, which is what enforces the order. After the
        // shell alone, only the flower's button of these four is shown.
        useShellParam.UseButton?.SetShown(!shell);
        useFlowerParam.UseButton?.SetShown(shell && !flower);
        useWaterParam.UseButton?.SetShown(shell && flower && !water);
        getCapsuleParam.GetButton?.SetShown(shell && flower && water && !Got(getCapsuleParam));
        // Depends on the flask item alone, not on the shell, flower or water.
        useFrascoParam.UseButton?.SetShown(Got(useFrascoParam.ItemType));
    }

    protected override void OnAnimeStart() => inputUI?.Hide();

    private void UseShell(EventButton button) => ClickUseButton(useShellParam, button);

    private void UseFlower(EventButton button) => ClickUseButton(useFlowerParam, button);

    private void UseWater(EventButton button) => ClickUseButton(useWaterParam, button);

    private void UseFrasco(EventButton button) => ClickUseButton(useFrascoParam, button);

    private void GetCapsule(EventButton button) => ClickGetButton(getCapsuleParam, button);
}
