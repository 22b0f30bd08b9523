/*
 * Walks through four pictures: bait untouched, cage down, shovel used, dumpling used. UpdateScreen
 * works the stage out afresh from the flag and the two uses, and the buttons follow from the
 * picture.
 */
namespace EscapeGame.Wemblic;

/// <summary>The cage: a tap on its bait brings it down on the mouse, who is freed and fed in close-ups.</summary>
public sealed class Purnaze_01_02_02_Manager : BaseRoom
{
    public PictureName t1Sprite;
    public required SceneObject inputUI, zoomCageButton;
    public required EventButton dangoButton;
    public required LogicFlags dangoLogic;
    public AnimeParam? dangoAnimeParams;
    public required UseParam useShovelParam, useDangoParam;

    protected override void OnShown()
    {
        AddClickHandler(dangoButton, TapDango);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        // The latest step is tested first because earlier ones stay true: with the flag set and
        // the shovel used, the shovel's after picture wins over its before picture.
        var picture = Used(useDangoParam) ? useDangoParam.AfterSpriteName
            : Used(useShovelParam) ? useShovelParam.AfterSpriteName
            : IsClear(dangoLogic) ? useShovelParam.BeforeSpriteName : t1Sprite;
        Paint(picture);
        inputUI.Show();
        dangoButton.SetShown(picture == t1Sprite);
        zoomCageButton.SetShown(picture != t1Sprite);
    }

    protected override void OnAnimeStart() => inputUI.Hide();

    private void TapDango(EventButton button)
    {
        Play(button);
        // Recorded before the animation, so a repaint after it no longer shows t1Sprite.
        SetClear(dangoLogic);
        Animate(dangoAnimeParams);
    }
}
