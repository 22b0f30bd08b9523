namespace EscapeGame.Nubbet;

/// <summary>Inside the picture viewer: each tap brings the next slide.</summary>
public sealed class Jorvel_07_01_01_01_Manager : BaseRoom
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
