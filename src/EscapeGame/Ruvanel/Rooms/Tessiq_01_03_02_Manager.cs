namespace EscapeGame.Ruvanel;

/// <summary>The wind-up toy on the prize shelf: wound in its close-up, it performs again at every tap.</summary>
public class Tessiq_01_03_02_Manager : BaseRoom
{
    public required UseParam useParam;
    public required LogicParam logicParam;
    public required SceneObject beforeZoomUI;
    public required EventButton animeButton;
    public required AnimeParam animeToy;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(animeButton, TapAnime);
    }

    protected override void UpdateScreen()
    {
        var used = Used(useParam);
        Paint(used ? useParam.AfterSpriteName : useParam.BeforeSpriteName);
        beforeZoomUI.SetShown(!used);
        animeButton.SetShown(used);
        logicParam.Show();
    }

    protected virtual void TapAnime(EventButton button) => Animate(button, animeToy);
}
