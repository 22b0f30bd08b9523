/*
 * Turns a description node into a scene object under a parent, with an image, a tap target and
 * held children as its keys ask. Read makes the image before the target, which may need it, and
 * then calls itself for each new object under "holds". PlacesOf and Place carry boxes from the
 * set's picture over to objects, here and for the dials of a lock. A screen whose view is
 * View.None is an item's close-up, which has no set to check paths against.
 */
namespace EscapeCommon;

/// <summary>Makes a target, overlay or group of a screen from its description (see docs/scenes.md).</summary>
internal static class ObjectReader
{
    /// <summary>
    /// Read strips these before Builder.Create sees the description, so a key newly handled here
    /// must be listed too.
    /// </summary>
    private static readonly string[] OwnKeys = ["name", "tap", "to", "calls", "sound", "when", "layer", "show", "picture", "place", "holds"];

    public static SceneObject Read(ScreenBinder screen, Scalar? name, Node node, SceneObject parent)
    {
        // A bare list is short for a group and becomes the value of "holds".
        var description = node is ListNode ? new MapNode(node.Place, [(new Scalar(node.Place, "holds"), node)]) : node.Map;
        // The title is the first found of: the given name, "name", the first path of "tap",
        // "show", "calls", and last "group".
        var title = name?.Value ?? (description["name"] ?? description["tap"]?.Items[0] ?? description["show"] ?? description["calls"])?.Text ?? "group";
        var item = parent.Add(screen.Context.Builder.Create(new Scalar(node.Place, title), description.Without(OwnKeys)));
        // The whole screen is the default; AddImage narrows it to a box when "place" is given.
        if (description["size"] is null) item.Size = screen.Screen.Size;

        var image = AddImage(screen, item, description);
        // Without "tap" or "calls" there is nothing to press, so "to", "when" or "sound" is
        // reported instead of being silently ignored.
        if (description["tap"] is not null || description["calls"] is not null) AddTarget(screen, item, description, image);
        else if ((description["to"] ?? description["when"] ?? description["sound"]) is { } stray) throw stray.Error("only an object with 'tap' takes this");

        foreach (var member in description["holds"]?.Items ?? [])
        {
            // A plain name refers to an object the screen already has, so that one must be made
            // before this description is read.
            if (member is Scalar known) item.Add(screen.Screen.Find(known.Value) ?? throw known.Error($"unknown object '{known.Value}'"));
            else Read(screen, null, member, item);
        }
        return item;
    }

    /// <summary>A target on things of the screen's picture.</summary>
    public static PictureTarget AddTarget(ScreenBinder screen, SceneObject item, Node paths, Condition? when = null, int layer = 0, Image? image = null)
    {
        if (screen.View != View.None)
        {
            foreach (var path in paths.Items) screen.Context.Book.CheckPath(screen.View.Name, path.Text, path.Place);
        }
        // Without an image of its own, the target finds its paths in the screen's picture.
        return item.Add(new PictureTarget(image ?? screen.Picture, [.. paths.Items.Select(path => path.Text)], when, layer) { ShowsPress = false });
    }

    /// <summary>The boxes of a row of slots, or the one box of a thing, in the screen's picture.</summary>
    public static IReadOnlyList<SKRect> PlacesOf(ScreenBinder screen, Node path)
    {
        screen.Context.Book.CheckPath(screen.View.Name, path.Text, path.Place);
        return screen.Context.Book.PlacesOf(screen.View.Name, path.Text);
    }

    public static SceneObject Place(SceneObject item, SKRect box, ScreenBinder screen)
    {
        // The position is taken from the box's centre, not its corner.
        item.Position = Screen.PositionOf(new SKPoint(box.MidX, box.MidY), screen.Screen.Size);
        item.Size = new Vector2(box.Width, box.Height);
        return item;
    }

    /// <summary>
    /// Returns null when "show", "picture" and "place" are all absent. With "place" alone the
    /// object gets its box and an image, but no ScenePicture to fill it.
    /// </summary>
    private static Image? AddImage(ScreenBinder screen, SceneObject item, MapNode description)
    {
        var (show, picture, place) = (description["show"], description["picture"], description["place"]);
        if ((show ?? picture ?? place) is not { } node) return null;
        if (place is not null) Place(item, PlacesOf(screen, place).Aggregate(SKRect.Union), screen);
        var image = item.Add(new Image());
        if ((show ?? picture) is not null)
        {
            // Picture "desk" with show "lamp" is read as "desk only=lamp"; "picture" alone adds no
            // limit.
            item.Add(new ScenePicture(screen.ReadPicture($"{picture?.Text} {(show is null ? "" : "only=" + show.Text)}", node)));
        }
        return image;
    }

    private static void AddTarget(ScreenBinder screen, SceneObject item, MapNode description, Image? image)
    {
        var when = description["when"] is { } text ? screen.Context.Ids.ReadCondition(text.Text, text.Place) : null;
        // "tap" aims at drawn things, while "calls" alone makes a plain button. The object's own
        // image is passed only with "show"; otherwise the paths belong to the screen's picture.
        var button = description["tap"] is { } paths
            ? AddTarget(screen, item, paths, when, description["layer"]?.Integer ?? 0, description["show"] is null ? null : image)
            : item.Add(new Button { ShowsPress = false });

        // "to" goes before "calls"; with neither, the tap goes to an event button, which the
        // room's class can handle.
        if (description["to"] is { } room)
        {
            button.OnClick = item.Add(new ZoomButton { destinationRoom = screen.Context.FindRoom(room) }).OnClicked;
        }
        else if (description["calls"] is { } action)
        {
            // In a close-up the action is sought on ItemDialog, so "Turn" becomes
            // "ItemDialog.Turn"; in a room the name is read as written.
            button.OnClick = screen.Read<Action>(screen.View == View.None ? new Scalar(action.Place, $"{nameof(ItemDialog)}.{action.Text}") : action);
            if (screen.View == View.None) AddTouchCue(screen, item);
        }
        else
        {
            button.OnClick = screen.AddEventButton(item, description["sound"]).OnClicked;
        }
    }

    // Nothing else in a close-up tells the player that this item, unlike most, can be handled.
    private static void AddTouchCue(ScreenBinder screen, SceneObject item) => item
        .Add(new SceneObject("Cue") { Size = item.Size * .18f, Position = item.Size * new Vector2(.46f, -.46f) })
        .Add(new Image { Picture = screen.Context.Resources.GetPicture("ui-touch") });
}
