/*
 * Shows the tower's state as decided in other rooms: the tokens come from
 * Tessiq_03_02_Manager.AllTokensIn and the tune from Flag.TowerPlayed. Only the prize is taken
 * here, through GetItem.
 */
namespace EscapeGame.Ruvanel;

/// <summary>The lighthouse prize tower seen whole: it lights up with three tokens and, once played, gives its prize.</summary>
public class Tessiq_03_Manager : BaseRoom
{
    public PictureName beforeSprite, afterSprite, onSprite;
    public required GetParam getParam;
    public required SceneObject zoomArea;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(getParam.GetButton, GetItem);
    }

    protected override void UpdateScreen()
    {
        var played = IsClear(Flag.TowerPlayed);
        var taken = Got(getParam);
        // Without all tokens only the sardine matters; with them, the picture goes from onSprite
        // to the prize's before and after pictures.
        Paint(Tessiq_03_02_Manager.AllTokensIn
            ? played ? taken ? getParam.AfterSpriteName : getParam.BeforeSpriteName : onSprite
            : Got(Item.Sardine) ? afterSprite : beforeSprite);
        getParam.GetButton!.SetShown(played && !taken);
        zoomArea.SetShown(!played);
    }

    protected virtual void GetItem(EventButton button) => ClickGetButton(getParam, button);
}
