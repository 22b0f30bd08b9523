namespace EscapeGame.Gorrack;

/// <summary>
/// The loft lantern under its dust sheet. The sheet slips back over it whenever the player leaves, until the lantern
/// has its nail and is lit; then the bats it woke circle for as long as the loft is shown.
/// </summary>
public sealed class Eskvane_04_02_Manager : BaseRoom
{
    public required EventButton upButton;
    public PictureName beforeSprite, afterSprite;
    public required UseParam useNailParam, useMatchParam;
    public required AnimeParam animeFlyBat;

    private bool isOpen;
    private Sequence? flying;

    protected override void OnShown()
    {
        isOpen = false;
        base.OnShown();
        AddClickHandler(upButton, UpCover);
        AddClickHandler(useNailParam.UseButton, UseNail);
        AddClickHandler(useMatchParam.UseButton, UseMatch);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        flying?.Stop();
    }

    protected override void UpdateScreen()
    {
        bool nailed = Used(useNailParam), lit = Used(useMatchParam);
        Paint(lit ? afterSprite : !isOpen ? beforeSprite : nailed ? useNailParam.AfterSpriteName : useNailParam.BeforeSpriteName);
        upButton.SetShown(!isOpen && !lit);
        useNailParam.UseButton?.SetShown(isOpen && !nailed);
        useMatchParam.UseButton?.SetShown(isOpen && nailed && !lit);
        if (lit)
        {
            // A repaint while the bats fly must not set a second flock going over the first.
            flying?.Stop();
            flying = StartSequence(animeBat());
        }
    }

    private void UpCover(EventButton button)
    {
        Play(button);
        isOpen = true;
        UpdateScreen();
    }

    private void UseNail(EventButton button) => ClickUseButton(useNailParam, button);

    private void UseMatch(EventButton button) => ClickUseButton(useMatchParam, button);

    private IEnumerable<Wait> animeBat() => Loop(() => animeFlyBat);
}
