namespace EscapeGame.Zintle;

/// <summary>The dug-out sled, which a tap turns over to show its runners' underside, and back.</summary>
public sealed class Belquor_02_04_02_01_Manager : BaseRoom
{
    public PictureName upSprite, downSprite;
    public required EventButton upButton;

    /// <summary>Not saved: the sled lies the right way up whenever it is come to.</summary>
    private bool isUp;

    protected override void OnShown()
    {
        isUp = false;
        base.OnShown();
        AddClickHandler(upButton, UpItem);
    }

    protected override void UpdateScreen() => Paint(isUp ? upSprite : downSprite);

    private void UpItem(EventButton button)
    {
        Play(button);
        isUp = !isUp;
        UpdateScreen();
    }
}
