/*
 * Steps through bottle, towel and thanks, with the stage read from what has been got and used.
 * UpdateScreen shows one button at a time, so the handlers need no order checks of their own.
 */
namespace EscapeGame.Loffin;

/// <summary>The shivering hedgehog under the hood dryer: a bottle by his feet, a towel for his back, then a word of thanks.</summary>
public sealed class Wendrak_02_01_01_01_Manager : BaseRoom
{
    public required GetParam getParam;
    public required UseParam useParam;
    public required EventButton talkButton;
    public required AnimeParam talkAnime;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(getParam.GetButton, GetItem);
        AddClickHandler(useParam.UseButton, UseItem);
        AddClickHandler(talkButton, Talk);
    }

    protected override void UpdateScreen()
    {
        var taken = Got(getParam);
        var warmed = Used(useParam);
        // The towel is tested first, as the bottle still counts as taken after it.
        Paint(warmed ? useParam.AfterSpriteName : taken ? getParam.AfterSpriteName : getParam.BeforeSpriteName);
        getParam.GetButton?.SetShown(!taken);
        useParam.UseButton?.SetShown(taken && !warmed);
        // Shown only when both steps are done, so the thanks can be heard again and again.
        talkButton.SetShown(taken && warmed);
    }

    private void GetItem(EventButton button) => ClickGetButton(getParam, button);

    private void UseItem(EventButton button) => ClickUseButton(useParam, button);

    private void Talk(EventButton button) => Animate(button, talkAnime);
}
