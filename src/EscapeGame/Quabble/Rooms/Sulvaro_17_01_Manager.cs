namespace EscapeGame.Quabble;

/// <summary>The high bough, where the ladder is stood up to reach the leaf.</summary>
public sealed class Sulvaro_17_01_Manager : UseRoom
{
    public PictureName leafOffSprite;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        if (Got(Item.Leaf)) Paint(leafOffSprite);
    }
}
