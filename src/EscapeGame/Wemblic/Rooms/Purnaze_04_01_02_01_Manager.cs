namespace EscapeGame.Wemblic;

/// <summary>The winch for the lever, whose lid must be opened on every visit until the lever is in.</summary>
public sealed class Purnaze_04_01_02_01_Manager : UseRoom
{
    public required EventButton openButton;
    public PictureName closeSprite;
    private bool isOpen;

    protected override void OnShown()
    {
        isOpen = false;
        base.OnShown();
        AddClickHandler(openButton, Open);
    }

    protected override void UpdateScreen()
    {
        var picture = Used(useParam) || isOpen ? useParam.SpriteName : closeSprite;
        Paint(picture);
        openButton.SetShown(picture == closeSprite);
        useParam.UseButton?.SetShown(picture == useParam.BeforeSpriteName);
    }

    private void Open(EventButton button)
    {
        Play(button);
        isOpen = true;
        UpdateScreen();
    }
}
