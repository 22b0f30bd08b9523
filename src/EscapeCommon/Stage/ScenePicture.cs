namespace EscapeCommon;

/// <summary>Gives a room, or an object laid over it, its own picture whenever it is shown.</summary>
public sealed class ScenePicture(PictureName name) : Component
{
    public PictureName Name => name;

    protected override void OnShown()
    {
        // A room's class is shown before the room's children, and may already have given this one a picture.
        var image = Object.Get<Image>()!;
        if (Object.Get<Room>() is not null || image.Picture is null || image.Picture.Name == name) image.Paint(name);
    }
}
