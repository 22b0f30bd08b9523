namespace EscapeCommon;

/// <summary>
/// Binds the classes of one room, or of the item close-up. It knows the stage's ids, reads picture names and
/// animations relative to the room's view, and makes the objects that fields describe in place.
/// </summary>
internal sealed class ScreenBinder(StageContext context, Image picture, View? view) : Binder(context.Stage.Components, context.Resources)
{
    private const string PlainAnimation = "0.5";

    private readonly Dictionary<string, object> offers = [];
    private readonly List<EventButton> buttons = [];

    public StageContext Context => context;
    public Image Picture => picture;
    public SceneObject Screen => picture.Object;
    public View View => view ?? View.None;

    public static string CheckSound(string name, Node node) =>
        Mixer.SoundNames.Contains(name) ? name : throw node.Error($"unknown sound '{name}' (there are {string.Join(", ", Mixer.SoundNames)})");

    /// <summary>Gives a value to any class of the screen that has a field of this name and leaves it out.</summary>
    public void Offer(string field, object value) => offers[field] = value;

    public T Read<T>(Node node) => (T)Convert(typeof(T), node, Screen);

    public PictureName ReadPicture(string words, Node node) => context.Check(View.With(words).Name, node.Place);

    public EventButton AddEventButton(SceneObject item, Node? sound)
    {
        var button = item.Add(new EventButton { clickSound = sound is null ? "" : CheckSound(sound.Text, sound) });
        buttons.Add(button);
        return button;
    }

    public void Finish()
    {
        context.Builder.Bind(this);
        foreach (var button in buttons.Where(button => button.clickSound == "")) button.clickSound = "put";
    }

    protected override object Convert(Type type, Node node, SceneObject owner)
    {
        if (type == typeof(ItemTypes)) return context.Ids.ReadItem(node);
        if (type == typeof(LogicFlags)) return context.Ids.ReadFlag(node);
        if (type == typeof(Room)) return context.FindRoom(node);
        if (type == typeof(PictureName)) return ReadPicture(node.Text, node);
        if (type == typeof(AnimeParam)) return AnimationReader.Read(node, View, context);
        if (type == typeof(GetParam) && node is Scalar item)
        {
            node = new MapNode(item.Place, [(item with { Value = nameof(GetParam.ItemType) }, item), (item with { Value = nameof(GetParam.GetButton) }, item)]);
        }

        var value = base.Convert(type, node, owner);
        if (value is GetParam { GetButton: { clickSound: "" } take }) take.clickSound = "item";
        return value;
    }

    protected override object? Supply(object target, SceneField field, SceneObject owner)
    {
        if (target is Component && offers.TryGetValue(field.Name, out var offer) && field.Type.IsInstanceOfType(offer)) return offer;
        if (view is null) return null;
        // Some classes tell their states apart by comparing picture names, so each field gets a name of its own.
        if (field.Type == typeof(PictureName)) return new PictureName($"{view.Name} #{target.GetType().Name}.{field.Name}");
        var showsItsEffect = target is UseParam or LogicBaseRoom or SortRoom or MoveAfterOrderLogicRoom;
        return field.Type == typeof(AnimeParam) && showsItsEffect && !field.IsRequired ? Read<AnimeParam>(new Scalar(Screen.Source, PlainAnimation)) : null;
    }

    protected override SceneObject FindObject(Node name, Type wanted, SceneObject owner)
    {
        if (name is not Scalar word) return ObjectReader.Read(this, null, name, Screen);
        var named = Screen.Find(word.Value);
        if (wanted == typeof(EventButton) && named?.Get<EventButton>() is null)
        {
            return ObjectReader.Read(this, word, new MapNode(word.Place, [(word with { Value = "tap" }, word)]), Screen);
        }
        return named ?? throw name.Error($"unknown object '{word.Value}' (name it under 'objects' or 'zoom', or describe it here)");
    }
}
