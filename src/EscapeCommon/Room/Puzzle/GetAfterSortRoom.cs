/*
 * Acts as a plain SortRoom until logicFlag is set; then it hides the plates and paints the take's
 * picture instead.
 */
namespace EscapeCommon;

/// <summary>A sorting puzzle whose plates give way to a thing to take.</summary>
public class GetAfterSortRoom : SortRoom
{
    public required GetParam getParam;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(getParam.GetButton, GetItem);
    }

    protected override void UpdateScreen()
    {
        var solved = IsClear(logicFlag);
        if (solved)
        {
            DisableSort();
            Paint(getParam.SpriteName);
        }
        else
        {
            base.UpdateScreen();
        }
        // The button follows the painted picture, whichever branch chose it: it shows exactly when
        // that is BeforeSpriteName.
        getParam.GetButton?.SetShown((solved ? getParam.SpriteName : defaultSprite) == getParam.BeforeSpriteName);
    }

    protected virtual void GetItem(EventButton eventButton) => ClickGetButton(getParam, eventButton);
}
