namespace EscapeGame.Tivvel;

/// <summary>The vegetable plot, where a chart hangs rolled up until its twine is cut.</summary>
public sealed class Kelmoth_05_01_Manager : BaseRoom
{
    public PictureName beforeSprite, afterSprite;

    protected override void UpdateScreen() => Paint(IsClear(Flag.TwineCut) ? afterSprite : beforeSprite);
}
