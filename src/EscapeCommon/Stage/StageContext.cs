namespace EscapeCommon;

/// <summary>What the readers of one stage's scene file share while they build it.</summary>
internal sealed record StageContext(StageDefinition Stage, PictureBook Book, Resources Resources, SceneBuilder Builder)
{
    private readonly Dictionary<string, Room> rooms = [];

    public StageIds Ids => Stage.Ids;

    /// <summary>The flags that hold an item's id rather than a yes or no.</summary>
    public HashSet<LogicFlags> PlateFlags { get; } = [];

    public void AddRoom(Scalar name, SceneObject holder)
    {
        var item = holder.Add(new SceneObject(name.Value) { Source = name.Place, Size = holder.Size });
        item.Hide();
        rooms[name.Value] = item.Add(new Room());
    }

    public bool HasRoom(string name) => rooms.ContainsKey(name);

    public Room FindRoom(Node name) => rooms.GetValueOrDefault(name.Text) ?? throw name.Error($"unknown room '{name.Text}'");

    public PictureName Check(string picture, Place place)
    {
        Book.Check(picture, place);
        return picture;
    }
}
