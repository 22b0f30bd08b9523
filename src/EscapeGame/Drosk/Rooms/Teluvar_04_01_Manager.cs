/*
 * Handles one item taken from the nest and one put back, in that order. UpdateScreen derives both
 * steps from the item states, and the handlers leave the work to ClickGetButton and
 * ClickUseButton.
 */
namespace EscapeGame.Drosk;

/// <summary>The firebird's nest: the cone comes out of it, and her egg goes back in.</summary>
public sealed class Teluvar_04_01_Manager : BaseRoom
{
    public required GetParam getParam;
    public required UseParam useParam;
    public SceneObject? inputUI, afterGetInputUI;

    protected override void OnShown()
    {
        AddClickHandler(getParam.GetButton, GetItem);
        AddClickHandler(useParam.UseButton, UseItem);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        var (taken, used) = (Got(getParam), Used(useParam.ItemType));
        // Taking the item does not change this choice; only the use does. The taken but unused
        // state shows through afterGetInputUI and the use button instead.
        Paint(used ? useParam.AfterSpriteName : getParam.SpriteName);
        getParam.GetButton?.SetShown(!taken);
        afterGetInputUI?.SetShown(taken && !used);
        useParam.UseButton?.SetShown(taken && !used);
        inputUI?.Show();
    }

    protected override void OnAnimeStart() => inputUI?.Hide();

    private void GetItem(EventButton button) => ClickGetButton(getParam, button);

    private void UseItem(EventButton button) => ClickUseButton(useParam, button);
}
