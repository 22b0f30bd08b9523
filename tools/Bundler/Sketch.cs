namespace Bundler;

/// <summary>Draws pictures by name, from nothing but a pictures file and its props.</summary>
public static class Sketch
{
    /// <param name="facts">The facts that hold, with commas between them.</param>
    public static Sheet Draw(string file, string art, IReadOnlyList<string> names, string facts)
    {
        var props = new PropFolders(Path.Combine(Path.GetDirectoryName(file) ?? "", "props"), art);
        var book = new PictureBook(Yaml.Parse(file, File.ReadAllText(file)), props.Find);
        foreach (var (index, name) in names.Index()) book.Check(name, new Place("name", index + 1));

        var known = new ListedFacts(facts.Split(',', StringSplitOptions.TrimEntries));
        return Sheet.Grid([.. names.Select(name => Cell.Of(name, book.Get(name, known)!))]);
    }
}
