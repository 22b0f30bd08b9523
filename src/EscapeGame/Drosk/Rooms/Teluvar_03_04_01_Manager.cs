/*
 * Shows the cabinet closed, open with the flask, or open without it, and offers only what can be
 * reached in that state. The state is worked out afresh from CabinetOpened and the items got, and
 * both click handlers go through ClickGetButton.
 */
namespace EscapeGame.Drosk;

/// <summary>The cabinet: its key lies on the ledge, and behind its doors the flask stands before the jars.</summary>
public sealed class Teluvar_03_04_01_Manager : BaseRoom
{
    public required GetParam getParam, getFrascoParam;
    public PictureName openOnSprite, openOffSprite;
    public required SceneObject binArea;

    protected override void OnShown()
    {
        AddClickHandler(getParam.GetButton, GetItem);
        AddClickHandler(getFrascoParam.GetButton, GetFrasco);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        var open = IsClear(Flag.CabinetOpened);
        // The closed picture is tested first, so the flask matters only once the flag is set.
        Paint(!open ? getParam.SpriteName : Got(Item.Flask) ? openOffSprite : openOnSprite);
        getParam.GetButton?.SetShown(!Got(getParam));
        getFrascoParam.GetButton?.SetShown(open && !Got(Item.Flask));
        // Takes the place of the flask button: with the doors open, the two conditions are
        // opposites.
        binArea.SetShown(open && Got(Item.Flask));
    }

    protected override void OnAnimeStart()
    {
        getParam.GetButton?.SetShown(false);
        getFrascoParam.GetButton?.SetShown(false);
    }

    private void GetItem(EventButton button) => ClickGetButton(getParam, button);

    private void GetFrasco(EventButton button) => ClickGetButton(getFrascoParam, button);
}
