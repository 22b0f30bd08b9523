namespace StageTool;

/// <summary>A button of the stage's own, in a room or (with no room) in the item close-up.</summary>
/// <param name="Id">The same in every game of the stage.</param>
public sealed record Target(int Id, Room? Room, Button Button)
{
    public SceneObject Object => Button.Object;
    public Room? Destination => Object.Get<ZoomButton>()?.destinationRoom;

    /// <summary>The routes of one zoom all go by the name of its thing.</summary>
    public string Name => Object.Name.StartsWith("to ", StringComparison.Ordinal) ? Object.Parent!.Name : Object.Name;

    /// <summary>Whether it is a dial, key, plate or check button.</summary>
    public bool IsInput => (Object.Parent!.Get<Puzzle>() ?? Object.Parent.Parent!.Get<Puzzle>()) is not null;

    public bool IsLive => Button is { IsLive: true, TakesTaps: true, Area: not null };

    public override string ToString() => $"'{Name}'{(Destination is { } to ? $" (to {to.Object.Name})" : "")} in {Room?.Object.Name ?? "the item close-up"}";
}
