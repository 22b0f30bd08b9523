namespace EscapeCommon;

/// <summary>Sets one picture, once.</summary>
public class NoChangeRoom : Component
{
    public PictureName spriteName;

    protected override void OnStarted() => Object.Get<Image>()!.Paint(spriteName);
}
