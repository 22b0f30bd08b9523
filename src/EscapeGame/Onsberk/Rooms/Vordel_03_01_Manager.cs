/*
 * Leads the player through lemon, lock and cup by showing one button at a time. The two items are
 * taken here through ClickGetButton, while the lock only sets CupboardOpened from its own screen,
 * which UpdateScreen reads back.
 */
namespace EscapeGame.Onsberk;

/// <summary>The kitchen table and cupboard: the lemon comes first, then the cupboard's lock, then the cup inside.</summary>
public class Vordel_03_01_Manager : BaseRoom
{
    public required GetParam getLemonParam;
    public required SceneObject logicButton;
    public required GetParam getTeaCupParam;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(getLemonParam.GetButton, GetLemon);
        AddClickHandler(getTeaCupParam.GetButton, GetTeaCup);
    }

    protected override void UpdateScreen()
    {
        var lemon = Got(getLemonParam.ItemType);
        var open = IsClear(Flag.CupboardOpened);
        var cup = Got(getTeaCupParam.ItemType);
        // Tested from the last step backwards: with the lemon taken and the cupboard shut, the
        // lemon's after picture shows; once opened, the cup's before picture replaces it.
        Paint(cup ? getTeaCupParam.AfterSpriteName
            : open ? getTeaCupParam.BeforeSpriteName
            : lemon ? getLemonParam.AfterSpriteName
            : getLemonParam.BeforeSpriteName);
        getLemonParam.GetButton!.SetShown(!lemon);
        logicButton.SetShown(lemon && !open);
        getTeaCupParam.GetButton!.SetShown(open && !cup);
    }

    protected virtual void GetLemon(EventButton eventButton) => ClickGetButton(getLemonParam, eventButton);

    protected virtual void GetTeaCup(EventButton eventButton) => ClickGetButton(getTeaCupParam, eventButton);
}
