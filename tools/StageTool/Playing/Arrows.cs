namespace StageTool;

/// <summary>The arrows lie over the room's picture, so what they cover can be neither read nor tapped there.</summary>
public static class Arrows
{
    /// <summary>Lying on this much of an arrow's disc, a thing is partly out of sight.</summary>
    private const float Share = .25f;

    /// <summary>The name of a shown arrow that lies on much of a box on screen; null if none does.</summary>
    public static string? Over(Session game, SKRect pixels)
    {
        RoomManager rooms = game.Rooms;
        foreach (var arrow in new[] { rooms.leftArrowButton, rooms.downArrowButton, rooms.rightArrowButton })
        {
            if (!arrow.Object.IsShownInScene) continue;
            var disc = game.App.Screen.PixelsOf(arrow.Object);
            var overlap = SKRect.Intersect(disc, pixels);
            if (!overlap.IsEmpty && overlap.Width * overlap.Height > Share * disc.Width * disc.Height) return Name(arrow.Object);
        }
        return null;
    }

    /// <summary>How the player would name an arrow, or null for another object.</summary>
    public static string? Name(SceneObject? item) =>
        item?.Get<ArrowButton>() is { } arrow ? $"the {arrow.arrowDirection.ToString().ToLowerInvariant()} arrow" : null;
}
