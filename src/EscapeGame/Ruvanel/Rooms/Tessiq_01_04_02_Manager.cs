namespace EscapeGame.Ruvanel;

/// <summary>The pier door up close: the sea beyond rolls at a tap until the shutter is up, and then its lock can be reached.</summary>
public class Tessiq_01_04_02_Manager : BaseRoom
{
    public required LogicParam flagParam;
    public EventButton? eventButton;
    public SceneObject? afterButton;
    public required AnimeParam animeWave;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(eventButton, TapAnime);
    }

    protected override void UpdateScreen()
    {
        // The shutter decides, whichever flag the record names.
        var raised = IsClear(Flag.ShutterRaised);
        Paint(raised ? flagParam.AfterSpriteName : flagParam.BeforeSpriteName);
        eventButton?.SetShown(!raised);
        afterButton?.SetShown(raised);
    }

    protected virtual void TapAnime(EventButton button) => Animate(button, animeWave);
}
