/*
 * Tracks the two hollows with one flag each, and derives the picture and the buttons from them.
 * TapLeft and TapRight share TapStatue, which differs only in the flag it sets; the second filling
 * gives the snorkel and plays the animation.
 */
namespace EscapeGame.Haskit;

/// <summary>Two stone guardians, each with a hollow for a carved stone; with both filled they give up the snorkel.</summary>
public sealed class Pilvor_05_01_Manager : BaseRoom
{
    public PictureName defaultSprite, leftSprite, rightSprite, finalSprite;
    public EventButton? leftButton, rightButton;
    public required AnimeParam animeParam;

    private static bool BothFilled => IsClear(Flag.LeftStatueFilled, Flag.RightStatueFilled);

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(leftButton, TapLeft);
        AddClickHandler(rightButton, TapRight);
    }

    protected override void UpdateScreen()
    {
        var (left, right) = (IsClear(Flag.LeftStatueFilled), IsClear(Flag.RightStatueFilled));
        Paint(left && right ? finalSprite : left ? leftSprite : right ? rightSprite : defaultSprite);
        // A filled hollow loses its button, so it cannot swallow the second stone.
        leftButton?.SetShown(!left);
        rightButton?.SetShown(!right);
    }

    private void TapLeft(EventButton button) => TapStatue(Flag.LeftStatueFilled, button);

    private void TapRight(EventButton button) => TapStatue(Flag.RightStatueFilled, button);

    private void TapStatue(LogicFlags flag, EventButton button)
    {
        // Either stone fits either hollow, which is why progress is kept per statue and not read
        // from the items used.
        if (Selected is not (Item.SunStone or Item.MoonStone)) return;
        Play(button);
        RemoveItem(Selected);
        SetClear(flag);
        if (BothFilled)
        {
            // Given before the animation starts, so the reward does not depend on its end.
            AddItem(Item.Snorkel);
            Animate(animeParam);
        }
        else UpdateScreen();
    }
}
