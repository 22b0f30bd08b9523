namespace StageTool.Tests;

/// <summary>A copy of the fixture stage with some of its text changed.</summary>
internal sealed class EditedFixture : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("fixture-");

    /// <param name="edits">Each is <c>FILE|OLD|NEW</c>, where the file is known by the start of its name.</param>
    public EditedFixture(params string[] edits)
    {
        var files = Directory.GetFiles(FixtureStage.Folder, "*", SearchOption.AllDirectories).ToDictionary(file => file, File.ReadAllText);
        foreach (var edit in edits.Select(edit => edit.Split('|')))
        {
            var file = files.Keys.Single(path => Path.GetFileName(path).StartsWith(edit[0], StringComparison.Ordinal));
            Assert.Contains(edit[1], files[file]);
            files[file] = files[file].Replace(edit[1], edit[2]);
        }
        foreach (var (file, text) in files)
        {
            var copy = Path.Combine(Folder, Path.GetRelativePath(FixtureStage.Folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.WriteAllText(copy, text);
        }
    }

    public string Folder => Path.Combine(scratch.FullName, FixtureStage.Title);

    /// <summary>Of the <see cref="PlantedRooms"/>, the stage gets those that its scene names.</summary>
    public Stage Load()
    {
        var scene = File.ReadAllText(Path.Combine(Folder, "scene.yaml"));
        return new Stage(Folder, Repository.Art, [.. FixtureStage.Types, .. typeof(PlantedRooms).GetNestedTypes().Where(type => scene.Contains(type.Name))]);
    }

    /// <summary>All the faults that the check finds.</summary>
    public string Check(CheckOptions options, TextWriter? output = null)
    {
        var check = new StageCheck(options, output ?? TextWriter.Null);
        check.Run(Load);
        return string.Join('\n', check.Faults.Messages());
    }

    public void Dispose() => scratch.Delete(recursive: true);
}
