namespace EscapeGame.Brellic;

/// <summary>The low chest with the crackers on it, whose door opens once it is unscrewed.</summary>
public sealed class Ardune_01_02_Manager : GetAndOpenRoom
{
    public PictureName afterSprite;
    public required SceneObject beforeUI;

    protected override bool CanOpen => Used(Item.Screwdriver);

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        if (CanOpen) Paint(afterSprite);
        beforeUI.SetShown(!CanOpen);
    }

    protected override void Open(EventButton button)
    {
        Play(button);
        base.Open(button);
    }
}
