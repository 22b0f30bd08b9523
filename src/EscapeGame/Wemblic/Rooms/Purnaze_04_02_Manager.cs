/*
 * The pit has three stages, read from the items alone: not rescued, rescued, and thanked. Tapping
 * the tanuki adds the dumplings, and having got them is itself the mark of the last stage.
 */
namespace EscapeGame.Wemblic;

/// <summary>The pit: the rescued tanuki hands over his present, and then the way down is free.</summary>
public sealed class Purnaze_04_02_Manager : BaseRoom
{
    public required SceneObject inputUI, zoomHoleButton, ladderButton, ladderZoomButton;
    public required UseParam useParam;
    public PictureName lastSprite;
    public required EventButton tanukiButton;
    public AnimeParam? AnimeParams;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(tanukiButton, TapTanuki);
    }

    protected override void UpdateScreen()
    {
        var (thanked, rescued) = (Got(Item.MoonDumplings), Used(useParam.ItemType));
        Paint(thanked ? lastSprite : rescued ? useParam.AfterSpriteName : useParam.BeforeSpriteName);
        inputUI.Show();
        zoomHoleButton.SetShown(!rescued);
        // The two ladder targets are opposites. After the rescue but before the present, the zoom
        // target and the tanuki show, while the ladder and the hole's zoom don't.
        ladderButton.SetShown(thanked);
        ladderZoomButton.SetShown(!thanked);
        tanukiButton.SetShown(rescued && !thanked);
    }

    protected override void OnAnimeStart() => inputUI.Hide();

    private void TapTanuki(EventButton button)
    {
        Play(button);
        // Given before the animation, so a repaint afterwards finds the tanuki already thanked.
        AddItem(Item.MoonDumplings);
        Animate(AnimeParams);
    }
}
