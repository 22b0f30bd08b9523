namespace Fixture;

/// <summary>A small stage with one of everything, for testing the framework and the tools.</summary>
public static class FixtureStage
{
    public const string Title = "Fixture";

    /// <summary>Where the build puts the stage's data files.</summary>
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, Title);

    public static Type[] Types { get; } = typeof(FixtureStage).Assembly.GetExportedTypes();

    public static string SceneText => File.ReadAllText(Path.Combine(Folder, "scene.yaml"));

    public static StageDefinition Define(string? sceneText = null) => new(Title, Types, Yaml.Parse("scene.yaml", sceneText ?? SceneText).Map);

    /// <summary>The kit is among the built-in pictures, so the bundle needs nothing from the source tree.</summary>
    public static Bundle LoadBundle() => new BundleSource(Folder, Path.Combine(AppContext.BaseDirectory, "resources", "Pictures")).Load();
}
