/*
 * Shows the crate shut until its lock is solved and isOpen is set, then shows what is left inside.
 * The solved lock is a progress flag, but isOpen is worked out at each showing, so a player who
 * comes back later has to tap the crate open again. The two items can be taken in either order.
 */
namespace EscapeGame.Quabble;

/// <summary>The frog's locked crate, which holds the wrench and the shed's key.</summary>
public sealed class Sulvaro_15_03_Manager : LogicSingleRoom
{
    public required GetParam getParamWrench, getParamKey;
    public PictureName openOnSprite;
    public required EventButton openButton;
    public required SceneObject zoomLogicArea;

    private bool isOpen;

    /// <summary>
    /// Covers the four cases of two items: with the wrench taken and the key left, (true, false)
    /// picks the wrench's after picture, and with both taken the lock's after picture is used.
    /// </summary>
    private PictureName Contents => (Got(getParamWrench), Got(getParamKey)) switch
    {
        (true, true) => logicParam.AfterSpriteName,
        (true, false) => getParamWrench.AfterSpriteName,
        (false, true) => getParamKey.AfterSpriteName,
        _ => openOnSprite,
    };

    protected override void OnShown()
    {
        isOpen = IsClear(logicParam.LogicFlag) && CameFrom("Room15_03_01");
        base.OnShown();
        AddClickHandler(getParamWrench.GetButton, GetWrench);
        AddClickHandler(getParamKey.GetButton, GetKey);
        AddClickHandler(openButton, OpenDoor);
    }

    protected override void UpdateScreen()
    {
        var solved = IsClear(logicParam.LogicFlag);
        Paint(solved && isOpen ? Contents : logicParam.BeforeSpriteName);
        zoomLogicArea.SetShown(!solved);
        openButton.SetShown(solved && !isOpen);
        // isOpen is enough here without the lock's flag, because it turns true only on entry with
        // the flag clear or through a button shown once the lock is solved.
        getParamWrench.GetButton?.SetShown(isOpen && !Got(getParamWrench));
        getParamKey.GetButton?.SetShown(isOpen && !Got(getParamKey));
    }

    private void GetWrench(EventButton button) => ClickGetButton(getParamWrench, button);

    private void GetKey(EventButton button) => ClickGetButton(getParamKey, button);

    private void OpenDoor(EventButton button)
    {
        Play(button);
        isOpen = true;
        UpdateScreen();
    }
}
