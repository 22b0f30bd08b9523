namespace EscapeGame.Gorrack;

/// <summary>The plate rack: each tap brings the next painted plate to the front. It starts with the first on every visit.</summary>
public sealed class Eskvane_02_02_02_Manager : PictureCycleRoom
{
    public required PictureName[] plateImages;
    public required EventButton plateButton;

    protected override EventButton NextButton => plateButton;
    protected override PictureName[] Pictures => plateImages;
}
