namespace EscapeGame.Brellic;

/// <summary>The pond, where the tortoise comes up once the sluice has been opened.</summary>
public sealed class Ardune_04_Manager : BaseRoom
{
    public PictureName beforeOnSprite, beforeOffSprite, afterSprite;
    public required SceneObject tortoiseArea;

    protected override void UpdateScreen()
    {
        Paint(IsClear(Flag.SluicePushed) ? afterSprite : Used(Item.Kettle) ? beforeOffSprite : beforeOnSprite);
        tortoiseArea.SetShown(IsClear(Flag.SluicePushed));
    }
}
