namespace EscapeGame.Gorrack;

/// <summary>The plate rack: each tap brings the next painted plate to the front. It starts with the first on every visit.</summary>
public sealed class Eskvane_02_02_02_Manager : BaseRoom
{
    public required PictureName[] plateImages;
    public required EventButton plateButton;

    private int index;

    protected override void OnShown()
    {
        index = 0;
        AddClickHandler(plateButton, TapPlate);
        UpdateScreen();
    }

    protected override void UpdateScreen() => Paint(plateImages[index]);

    private void TapPlate(EventButton button)
    {
        Play(button);
        index = (index + 1) % plateImages.Length;
        UpdateScreen();
    }
}
