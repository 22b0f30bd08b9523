namespace EscapeGame.Haskit;

/// <summary>The bell islet: ringing the bell calls the homeward boat, whose cabin then has a lock to open.</summary>
public sealed class Pilvor_09_Manager : BaseRoom
{
    public PictureName beforeSprite, afterSprite;
    public required SceneObject logicArea;
    public required EventButton animeButton;
    public required AnimeParam animeParam;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(animeButton, TapAnime);
    }

    protected override void UpdateScreen()
    {
        var rung = IsClear(Flag.BellRung);
        Paint(rung ? afterSprite : beforeSprite);
        animeButton.Object.SetShown(!rung);
        logicArea.SetShown(rung);
    }

    private void TapAnime(EventButton button)
    {
        SetClear(Flag.BellRung);
        Animate(button, animeParam);
    }
}
