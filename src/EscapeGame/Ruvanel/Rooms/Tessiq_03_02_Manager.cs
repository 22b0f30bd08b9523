/*
 * Handles a slot that must be cleared before it takes tokens. Taking the getParam item reveals
 * coinButton, which stays until all three tokens are used. UpdateScreen reads everything from the
 * item records, so the order of tokens does not matter.
 */
namespace EscapeGame.Ruvanel;

/// <summary>The tower's token slot at the top of the ladder: clear it, then feed it three tokens in any order.</summary>
public class Tessiq_03_02_Manager : BaseRoom
{
    public required GetParam getParam;
    public EventButton? coinButton;
    public required AnimeParam animeCoin, animeCoins;
    public SceneObject? beforeArea, afterArea;

    /// <summary>
    /// Static, so the lamp room and the whole-tower view can test the same condition without this
    /// room.
    /// </summary>
    public static bool AllTokensIn => Used(Item.SunToken, Item.StarToken, Item.MoonToken);

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(getParam.GetButton, GetItem);
        AddClickHandler(coinButton, UseCoins);
    }

    protected override void UpdateScreen()
    {
        var cleared = Got(getParam);
        var full = AllTokensIn;
        Paint(cleared ? getParam.AfterSpriteName : getParam.BeforeSpriteName);
        getParam.GetButton?.SetShown(!cleared);
        coinButton?.SetShown(cleared && !full);
        beforeArea?.SetShown(!full);
        afterArea?.SetShown(full);
    }

    protected virtual void GetItem(EventButton button) => ClickGetButton(getParam, button);

    protected virtual void UseCoins(EventButton button)
    {
        if (Selected is not (Item.SunToken or Item.StarToken or Item.MoonToken)) return;
        Play(button);
        RemoveItem(Selected);
        // Tested after RemoveItem, so the token just fed counts: the first two play animeCoin, the
        // third animeCoins.
        Animate(AllTokensIn ? animeCoins : animeCoin);
    }
}
