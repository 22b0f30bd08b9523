namespace Collection;

/// <summary>Lays a scene file over whichever scene is loaded. It is built afresh each time, in the present language.</summary>
internal static class Overlay
{
    private static readonly ComponentTypes Components = ComponentTypes.In(typeof(AssetManager).Assembly, typeof(Overlay).Assembly);

    /// <param name="name">A file in <c>Scenes/Overlays</c>, whose first object carries the <typeparamref name="T"/>.</param>
    public static T Open<T>(string name) where T : Component
    {
        var app = App.Current;
        var file = new SceneBuilder(Components, app.Platform.Resources).Load($"Scenes/Overlays/{name}.yaml");
        return app.Kept.Add(file.Children[0]).Get<T>()!;
    }
}
