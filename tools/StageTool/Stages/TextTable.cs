namespace StageTool;

/// <summary>Reads a stage's text table with the line of each text, which the game's own reader does not keep.</summary>
public static class TextTable
{
    public static readonly DeviceLanguage[] Languages = [DeviceLanguage.English, DeviceLanguage.Japanese];

    public static Place PlaceOf(Stage stage, DeviceLanguage language) => stage.PlaceOf($"texts/{language}.txt");

    /// <exception cref="DataException">The game could not load the table.</exception>
    public static Dictionary<int, Scalar> Read(Stage stage, DeviceLanguage language)
    {
        var (place, texts) = (PlaceOf(stage, language), new Dictionary<int, Scalar>());
        var table = stage.Bundle.GetText(language.ToString()) ?? (language == DeviceLanguage.English ? throw place.Error("the file is missing") : "");
        using var reader = new StringReader(table);
        for (; reader.ReadLine() is { } line; place = place with { Line = place.Line + 1 })
        {
            if (line.Split('\t') is not [var number, var text] || !int.TryParse(number, out var id)) throw place.Error("expected an id, one tab and a text");
            if (!texts.TryAdd(id, new Scalar(place, text.Replace("\\n", "\n")))) throw place.Error($"text {id} is given twice");
        }
        return texts;
    }
}
