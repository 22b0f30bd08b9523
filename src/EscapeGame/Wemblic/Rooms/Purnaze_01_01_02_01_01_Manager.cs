/*
 * The fire's flag outranks the tub: once it is set, the fire's after picture is painted whether or
 * not the tub was taken.
 */
namespace EscapeGame.Wemblic;

/// <summary>Inside the bath hut: the tub can be taken while the fire burns.</summary>
public sealed class Purnaze_01_01_02_01_01_Manager : BaseRoom
{
    public required GetParam tubParam;
    public required LogicParam fireParam;

    protected override void OnShown()
    {
        AddClickHandler(tubParam.GetButton, GetTub);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        var picture = IsClear(fireParam.LogicFlag) ? fireParam.AfterSpriteName : tubParam.SpriteName;
        Paint(picture);
        // Follows the painted picture, so a picture other than the tub's before picture hides the
        // button.
        tubParam.GetButton?.SetShown(picture == tubParam.BeforeSpriteName);
    }

    private void GetTub(EventButton button) => ClickGetButton(tubParam, button);
}
