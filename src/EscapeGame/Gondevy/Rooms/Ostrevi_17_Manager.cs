namespace EscapeGame.Gondevy;

/// <summary>The shingle, where the squirrel skims stones at a tap and the shed is locked, open or empty.</summary>
public sealed class Ostrevi_17_Manager : LogicSingleRoom
{
    public required AnimeParam animeParam;
    public required EventButton talkButton;
    public required GetParam getParam;

    protected override void OnShown()
    {
        AddClickHandler(talkButton, Talk);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        Paint(IsClear(logicParam.LogicFlag) ? getParam.SpriteName : logicParam.BeforeSpriteName);
        logicParam.Show();
    }

    private void Talk(EventButton button) => Animate(button, animeParam);
}
