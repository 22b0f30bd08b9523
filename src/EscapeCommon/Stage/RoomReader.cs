/*
 * Fills a room with its picture, neighbours, puzzles, zoom targets and objects, and then adds its
 * classes, all through one ScreenBinder. The classes come last and Finish closes the work, so the
 * objects they name and the values that the puzzle readers offer are there when they are bound.
 * All rooms must be registered in the StageContext beforehand, because neighbours and zooms are
 * looked up there.
 */
namespace EscapeCommon;

/// <summary>Fills one room screen from its entry in the scene file (see docs/scenes.md).</summary>
internal static class RoomReader
{
    /// <summary>
    /// Any entry not listed here is taken for the name of a class, so a new entry of the reader's
    /// own must be added here too.
    /// </summary>
    private static readonly string[] OwnKeys = ["view", "left", "right", "down", "zoom", "objects", "lock", "order", "plates"];

    public static void Read(StageContext context, Room room, MapNode description)
    {
        var viewName = description.Require("view");
        var screen = new ScreenBinder(context, room.Object.Add(new Image()), View.None.With(viewName.Text));
        room.Object.Add(new ScenePicture(screen.ReadPicture("", viewName)));

        Room? Neighbour(string side) => description[side] is { } name ? context.FindRoom(name) : null;
        (room.leftRoom, room.downRoom, room.rightRoom) = (Neighbour("left"), Neighbour("down"), Neighbour("right"));

        if (description["lock"] is { } dials) DialLockReader.Read(screen, dials.Map);
        if (description["order"] is { } keys) PuzzleReader.ReadOrder(screen, keys.Map);
        if (description["plates"] is { } plates) PuzzleReader.ReadPlates(screen, plates.Map);
        foreach (var (thing, routes) in description["zoom"]?.Map.Entries ?? []) ReadZoom(screen, thing, routes);
        foreach (var (name, item) in description["objects"]?.Map.Entries ?? []) ObjectReader.Read(screen, name, item, room.Object);

        // A room can hold two classes of one kind: 'GetRoom' and 'GetRoom 2'.
        foreach (var (type, fields) in description.Without(OwnKeys).Entries)
        {
            context.Builder.AddComponent(room.Object, type with { Value = type.Value.Split(' ')[0] }, fields);
        }
        screen.Finish();
    }

    /// <summary><c>ROOM</c>, or <c>ROOM if CONDITION else ROOM if CONDITION else ROOM</c>.</summary>
    private static void ReadZoom(ScreenBinder screen, Scalar thing, Node routes)
    {
        var group = screen.Screen.Add(new SceneObject(thing.Value) { Source = thing.Place });
        var earlier = "";
        foreach (var route in routes.Text.Split(" else "))
        {
            var parts = route.Split(" if ", 2, StringSplitOptions.TrimEntries);
            var own = parts.Length == 2 ? parts[1] : "true";
            // Each route also requires that all earlier ones fail. 'Cellar if Lit else Hall' gives
            // '(Lit)' and 'not (Lit) and (true)', so at most one target's condition holds at a
            // time; if the last route has a condition too, there may be none.
            var when = screen.Context.Ids.ReadCondition($"{earlier}({own})", routes.Place);
            earlier += $"not ({own}) and ";

            var item = group.Add(new SceneObject($"to {parts[0]}") { Source = thing.Place });
            var zoom = item.Add(new ZoomButton { destinationRoom = screen.Context.FindRoom(new Scalar(routes.Place, parts[0])) });
            ObjectReader.AddTarget(screen, item, thing, when).OnClick = zoom.OnClicked;
        }
    }
}
