namespace EscapeGame.Gondevy;

/// <summary>The garden, whose mushroom cellar can be looked into once it is unlocked.</summary>
public sealed class Ostrevi_07_Manager : GetAfterLogicRoom
{
    public required SceneObject zoomMushroomArea;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        zoomMushroomArea.SetShown(OwnImage.Picture?.Name != logicParam.BeforeSpriteName);
    }
}
