namespace StageTool;

/// <summary>A stage as its folder has it now, with its bundle packed and read back as the game would get it.</summary>
public sealed class Stage
{
    /// <exception cref="DataException">A file of the stage is faulty.</exception>
    public Stage(string folder, string art, IReadOnlyList<Type> types)
    {
        Folder = folder;
        Definition = new StageDefinition(new DirectoryInfo(folder).Name, types, ReadYaml("scene.yaml"));
        var source = new BundleSource(folder, art);
        Zip = source.Pack();
        try
        {
            Bundle = Bundle.Read(Zip, Key);
            Open();
        }
        catch (Exception error) when (error is DataException or InvalidDataException)
        {
            // The same fault again, this time by the path of its source file.
            Bundle = source.Load();
            Open();
            throw PlaceOf("pictures.yaml").Error($"only the packed bundle is faulty (is a prop named nowhere but in code?): {error.Message}");
        }
        Visibility = new Visibility(Bundle.Pictures);
    }

    public string Folder { get; }
    public StageDefinition Definition { get; }
    public byte[] Zip { get; }
    public Bundle Bundle { get; }
    public Visibility Visibility { get; }
    public string Key => Definition.Key;
    public StageIds Ids => Definition.Ids;

    public Place PlaceOf(string file, int line = 1) => new(PropFolders.Shown(Path.Combine(Folder, file)), line);

    public MapNode ReadYaml(string file) => File.Exists(Path.Combine(Folder, file))
        ? Yaml.Parse(PlaceOf(file).File, File.ReadAllText(Path.Combine(Folder, file)))
        : throw PlaceOf(file).Error("the file is missing");

    /// <summary>The picture for the stage list.</summary>
    public Picture Icon()
    {
        var place = PlaceOf("pictures.yaml");
        if (ReadYaml("pictures.yaml")["values"]?.Map["icon"] is not { } icon) throw place.Error("'values' has no 'icon', the picture for the stage list");
        var name = Bundle.Pictures.Expand(icon).Text;
        Bundle.Pictures.Check(name, icon.Place);
        return Bundle.Pictures.Get(name)!;
    }

    private void Open()
    {
        foreach (var language in TextTable.Languages) TextTable.Read(this, language);
        Session.Open(this, new MemoryFolder());
    }
}
