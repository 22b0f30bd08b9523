/*
 * Walks the scene tree once, when built, and keeps what it finds for lookups by room. Rooms come
 * first, because the targets are gathered from each room's object and then from the item close-up.
 * The static methods stand apart from that index: RoomOf climbs from an object to its nearest
 * room, and FieldsOf searches component fields by reflection.
 */
namespace StageTool;

/// <summary>The rooms, targets and puzzles of one running stage.</summary>
public sealed class SceneIndex
{
    /// <summary>
    /// The null key holds the close-up's targets; a room without targets gives an empty sequence.
    /// </summary>
    private readonly ILookup<Room?, Target> targets;

    public SceneIndex(SceneObject scene, SceneObject closeUp, IReadOnlyList<Type> stageTypes)
    {
        Objects = scene.Tree();
        // Two rooms of the same name make this throw.
        Rooms = Objects.Select(item => item.Get<Room>()).OfType<Room>().ToDictionary(room => room.Object.Name);
        Puzzles = [.. Objects.Select(item => item.Get<Puzzle>()).OfType<Puzzle>()];
        // Ids number the buttons across rooms in tree order, with the close-up last, so they agree
        // between games only while the scene is built in the same order. Skip(1) leaves out the
        // screen's own object.
        Targets =
        [
            .. Rooms.Values.Select(room => room.Object).Append(closeUp)
                .SelectMany(screen => screen.Tree().Skip(1).Select(item => item.Get<Button>()).OfType<Button>(), (screen, button) => (screen, button))
                .Select((entry, id) => new Target(id, entry.screen.Get<Room>(), entry.button)),
        ];
        // Types are compared exactly, so a component of a derived class counts only if that class
        // is itself listed.
        Effects = [.. Objects.Where(item => item.Get<Room>() is null).SelectMany(item => item.Components).Where(component => stageTypes.Contains(component.GetType()))];
        targets = Targets.ToLookup(target => target.Room);
    }

    public IReadOnlyList<SceneObject> Objects { get; }
    public IReadOnlyDictionary<string, Room> Rooms { get; }
    public IReadOnlyList<Target> Targets { get; }
    public IReadOnlyList<Puzzle> Puzzles { get; }

    /// <summary>The stage's own components that belong to no room's own object, such as rising smoke.</summary>
    public IReadOnlyList<Component> Effects { get; }

    /// <summary>
    /// The component must lie within a room; otherwise the result is null despite its type.
    /// </summary>
    public static Room RoomOf(Component component) => RoomOf(component.Object)!;

    public static Room? RoomOf(SceneObject? item) => item is null ? null : item.Get<Room>() ?? RoomOf(item.Parent);

    /// <summary>The values of one type in the scene fields of an object's classes, and of the records in them.</summary>
    public static IEnumerable<(string Path, T Value)> FieldsOf<T>(SceneObject item) =>
        item.Components.Where(component => component is BaseRoom or ItemDialog).SelectMany(component => FieldsIn<T>(component, ""));

    /// <param name="room">Null for the item close-up.</param>
    public IEnumerable<Target> TargetsIn(Room? room) => targets[room];

    public IEnumerable<Puzzle> PuzzlesIn(Room room) => Puzzles.Where(puzzle => RoomOf(puzzle) == room);

    private static IEnumerable<(string, T)> FieldsIn<T>(object owner, string prefix) =>
        owner.GetType().GetFields().Where(field => !field.IsStatic).SelectMany(field => ValuesIn<T>(field.GetValue(owner), prefix + field.Name));

    /// <summary>
    /// The wanted type is tested first, so a match is returned whole and not searched further. List
    /// entries count from 1: a match in field b of the second record in field a has the path a.2.b.
    /// Null yields nothing.
    /// </summary>
    private static IEnumerable<(string, T)> ValuesIn<T>(object? value, string path) => value switch
    {
        T wanted => [(path, wanted)],
        object[] list => list.SelectMany((entry, index) => ValuesIn<T>(entry, $"{path}.{index + 1}")),
        GetParam or UseParam => FieldsIn<T>(value, path + "."),
        _ => [],
    };
}
