namespace EscapeGame.Nubbet;

/// <summary>Inside the picture viewer: each tap brings the next slide.</summary>
public sealed class Jorvel_07_01_01_01_Manager : PictureCycleRoom
{
    public required PictureName[] plateImages;
    public required EventButton plateButton;

    protected override EventButton NextButton => plateButton;
    protected override PictureName[] Pictures => plateImages;
}
