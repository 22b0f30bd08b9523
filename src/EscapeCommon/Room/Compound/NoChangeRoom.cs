namespace EscapeCommon;

/// <summary>A screen with one fixed picture.</summary>
public class NoChangeRoom : Component
{
    public PictureName spriteName;

    // On every showing, because a room goes back to its view each time.
    protected override void OnShown() => Object.Get<Image>()!.Paint(spriteName);
}
