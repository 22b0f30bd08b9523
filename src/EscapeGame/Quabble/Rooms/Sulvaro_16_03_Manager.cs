/*
 * Works as a locked cupboard with two independent jobs inside: the letter is taken here, while the
 * wrench's job is only reached from here through a zoom area. The picture and the controls come
 * from the lock's flag, the letter's and the wrench's states, and isOpen, which is worked out at
 * each showing.
 */
namespace EscapeGame.Quabble;

/// <summary>The shed's locked cupboard, which holds the letter, and a plank that is unbolted in a close-up.</summary>
public sealed class Sulvaro_16_03_Manager : LogicSingleRoom
{
    public required GetParam getParamLetter;
    public required UseParam useParamWrench;
    public PictureName openOnSprite;
    public required EventButton openButton;
    public required SceneObject zoomLogicArea, zoomWrenchArea;

    private bool isOpen;

    /// <summary>
    /// Pairs the letter taken with the wrench used: if the wrench has done its work and the letter
    /// is still there, (false, true) picks the wrench's after picture.
    /// </summary>
    private PictureName Contents => (Got(getParamLetter), Used(useParamWrench.ItemType)) switch
    {
        (true, true) => logicParam.AfterSpriteName,
        (true, false) => getParamLetter.AfterSpriteName,
        (false, true) => useParamWrench.AfterSpriteName,
        _ => openOnSprite,
    };

    protected override void OnShown()
    {
        // Coming back from the lock's close-up with it solved shows the cupboard already open; any
        // other entry starts with it shut and, if solved, the open button up.
        isOpen = IsClear(logicParam.LogicFlag) && CameFrom("Room16_03_01");
        base.OnShown();
        AddClickHandler(getParamLetter.GetButton, GetLetter);
        AddClickHandler(openButton, OpenDoor);
    }

    protected override void UpdateScreen()
    {
        var solved = IsClear(logicParam.LogicFlag);
        Paint(solved && isOpen ? Contents : logicParam.BeforeSpriteName);
        zoomLogicArea.SetShown(!solved);
        openButton.SetShown(solved && !isOpen);
        zoomWrenchArea.SetShown(isOpen && !Used(useParamWrench.ItemType));
        getParamLetter.GetButton?.SetShown(isOpen && !Got(getParamLetter));
    }

    private void GetLetter(EventButton button) => ClickGetButton(getParamLetter, button);

    private void OpenDoor(EventButton button)
    {
        Play(button);
        isOpen = true;
        UpdateScreen();
    }
}
