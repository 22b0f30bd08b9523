/*
 * Walks the sluice through three stages: boards off, lock solved, plunger pushed. UpdateScreen
 * works out the stage from saved progress and shows only the target that belongs to it.
 * SluiceUnlocked is only read here, while Push sets SluicePushed itself.
 */
namespace EscapeGame.Brellic;

/// <summary>The sluice: pull off its boards, solve its lock, and push its plunger.</summary>
public sealed class Ardune_04_02_Manager : BaseRoom
{
    public PictureName pushSprite, openSprite;
    public required UseParam useNailParam;
    public required SceneObject logicArea;
    public required EventButton pushButton;
    public required AnimeParam animeList;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(useNailParam.UseButton, UseNail);
        AddClickHandler(pushButton, Push);
    }

    protected override void UpdateScreen()
    {
        var (bared, unlocked, pushed) = (Used(useNailParam), IsClear(Flag.SluiceUnlocked), IsClear(Flag.SluicePushed));
        // The latest stage wins: bared and unlocked but not pushed gives openSprite, with
        // pushButton as the one live target.
        Paint(pushed ? pushSprite : unlocked ? openSprite : useNailParam.SpriteName);
        useNailParam.UseButton?.SetShown(!bared);
        logicArea.SetShown(bared && !unlocked);
        pushButton.SetShown(bared && unlocked && !pushed);
    }

    private void UseNail(EventButton button)
    {
        ClickUseButton(useNailParam, button);
        if (IsClear(Flag.CrateOpened, Flag.SluiceBared)) RemoveItem(useNailParam.ItemType);
    }

    private void Push(EventButton button)
    {
        // Set before the animation, so a repaint after it finds the plunger pushed.
        SetClear(Flag.SluicePushed);
        Animate(button, animeList);
    }
}
