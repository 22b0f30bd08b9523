namespace EscapeOriginal;

/// <summary>Builds the stage-select scene.</summary>
public static class SelectScene
{
    public const int BuildIndex = 0;

    private static readonly ComponentTypes Components = ComponentTypes.In(typeof(AssetManager).Assembly, typeof(SelectScene).Assembly);

    /// <param name="bundleAddress">What a stage's key is appended to, to find its bundle.</param>
    public static SceneObject Build(Resources resources, string bundleAddress) => new SceneBuilder(Components, resources)
        .Load("Scenes/select.yaml", new MapNode(default, [(new Scalar(default, nameof(bundleAddress)), new Scalar(default, bundleAddress))]));
}
