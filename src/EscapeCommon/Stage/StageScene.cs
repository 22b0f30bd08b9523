/*
 * Puts a stage together from the shared scene and the stage's own file. Build loads the shared
 * screens, registers and fills the rooms, binds the item dialog, and finally sets the fields of
 * the managers it finds among the shared objects. One StageContext runs through all of these steps
 * and gathers the rooms and plate flags that the later ones need.
 */
namespace EscapeCommon;

/// <summary>Builds a stage's scene: the screens that all stages share, filled from the stage's own file.</summary>
public static class StageScene
{
    private const string SharedScene = "Scenes/stage.yaml";

    /// <summary>Reads what every stage shares, so that the first stage to start does not wait for it.</summary>
    public static void Prepare(Resources resources) => resources.Prepare(SharedScene);

    /// <summary>The stage's bundle must be loaded: the scene's targets are tied to its pictures.</summary>
    public static SceneObject Build(StageDefinition stage, Resources resources)
    {
        var book = AssetManager.Instance.Bundle?.Pictures ?? throw new InvalidOperationException($"The bundle of {stage.Title} is not loaded.");
        // Checking the facts of the picture book here makes an unknown name fail with its place;
        // during play it would merely count as false.
        foreach (var (fact, place) in book.Facts) stage.Ids.CheckFact(fact, place);
        var file = book.Expand(stage.Scene).Map.Allow("title", "start", "items", "itemDialog", "rooms");

        var builder = new SceneBuilder(stage.Components, resources);
        var scene = builder.Load(SharedScene);
        var shared = scene.Tree();
        // Single makes both helpers strict: a manager or part that is missing, or present twice,
        // stops the build.
        T Manager<T>() where T : Component => shared.Select(item => item.Get<T>()).OfType<T>().Single();
        SceneObject Part(string name) => shared.Single(item => item.Name == name);

        var context = new StageContext(stage, book, resources, builder);
        var rooms = file.Require("rooms").Map.Entries;
        // All rooms are registered before any is read, since a room may name a later one as its
        // neighbour, zoom target or clue.
        foreach (var (name, _) in rooms) context.AddRoom(name, Part("Rooms"));
        foreach (var (name, description) in rooms) RoomReader.Read(context, context.FindRoom(name), description.Map);
        ReadItemDialog(context, file["itemDialog"], Part("ItemDialog"), Part("ItemImage"), Part("ItemCloseButton"));

        var game = Manager<GameManager>();
        (game.gameTitle, game.projectName) = (stage.Title, stage.Key);
        game.originalManager = game.Object.Add(CreateHints(stage));
        Manager<DataManager>().Ids = stage.Ids;
        // This copy is complete only because all rooms have been read by now; reading a plate is
        // what adds its flag.
        Manager<DataManager>().plateFlags = [.. context.PlateFlags];
        Manager<ItemManager>().itemImages = ReadItemImages(context, file["items"]?.Map, file.Place);
        Manager<RoomManager>().initRoom = context.FindRoom(file.Require("start"));
        Part("StageName").Get<Label>()!.Text = stage.Title;
        Part("TitlePicture").Get<Image>()!.Picture = book.Get(context.Check(file.Require("title").Text, file.Require("title").Place));
        return scene;
    }

    /// <summary>
    /// The stage must have exactly one such class, with a public constructor without parameters.
    /// None gives the scene error, and two make SingleOrDefault throw.
    /// </summary>
    private static OriginalManager CreateHints(StageDefinition stage) => (OriginalManager)Activator.CreateInstance(
        stage.Types.SingleOrDefault(type => type.IsSubclassOf(typeof(OriginalManager)))
        ?? throw stage.Scene.Error($"{stage.Title} has no hint provider"))!;

    private static Dictionary<ItemTypes, PictureName> ReadItemImages(StageContext context, MapNode? overrides, Place file)
    {
        overrides?.Allow([.. context.Ids.Items.Keys]);
        // Each item needs a picture: the one named under 'items', or else the one with the item's
        // own name. Key without an entry uses the picture 'Key'.
        return context.Ids.Items.ToDictionary(
            item => item.Value,
            item => overrides?[item.Key] is { } name ? context.Check(name.Text, name.Place) : context.Check(item.Key, file));
    }

    private static void ReadItemDialog(StageContext context, Node? description, SceneObject dialog, SceneObject picture, SceneObject closeButton)
    {
        // A stage without this entry gets a plain ItemDialog with no fields of its own.
        var entries = description?.Map.Entries ?? [(new Scalar(default, nameof(ItemDialog)), new Scalar(default, ""))];
        // With no view, the binder supplies only offers for fields left out, and makes up no
        // picture names or animations.
        var binder = new ScreenBinder(context, picture.Get<Image>()!, view: null);
        binder.Offer(nameof(ItemDialog.itemImage), picture.Get<Image>()!);
        // The offer takes its name from the parameter, so renaming the parameter would also change
        // which field is filled.
        binder.Offer(nameof(closeButton), closeButton);
        foreach (var (type, fields) in entries) context.Builder.AddComponent(dialog, type, fields);
        binder.Finish();
    }
}
