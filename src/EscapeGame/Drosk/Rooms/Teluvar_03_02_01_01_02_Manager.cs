namespace EscapeGame.Drosk;

/// <summary>The teacher's herbal, whose pages turn round and round.</summary>
public sealed class Teluvar_03_02_01_01_02_Manager : PictureCycleRoom
{
    public required PictureName[] pages;
    public required EventButton pageButton;

    protected override EventButton NextButton => pageButton;
    protected override PictureName[] Pictures => pages;
}
