namespace StageTool;

/// <summary>The arrows lie over the room's picture, so what they cover can be neither read nor tapped there.</summary>
public static class Arrows
{
    /// <summary>A thing drawn on this share of an arrow's disc is partly out of sight.</summary>
    public const float Share = .25f;

    /// <summary>Each arrow that is shown, by name, and its box on screen.</summary>
    public static IEnumerable<(string Name, SKRect Pixels)> Shown(Session game)
    {
        RoomManager rooms = game.Rooms;
        return new[] { rooms.leftArrowButton, rooms.downArrowButton, rooms.rightArrowButton }
            .Where(arrow => arrow.Object.IsShownInScene)
            .Select(arrow => (Name(arrow.Object)!, game.App.Screen.PixelsOf(arrow.Object)));
    }

    /// <summary>How the player would name an arrow, or null for another object.</summary>
    public static string? Name(SceneObject? item) =>
        item?.Get<ArrowButton>() is { } arrow ? $"the {arrow.arrowDirection.ToString().ToLowerInvariant()} arrow" : null;
}
