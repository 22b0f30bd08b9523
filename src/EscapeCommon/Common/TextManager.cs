/*
 * Fills two tables from tab-separated texts and looks texts up in them by id. Init loads the stage
 * table only while a bundle is held, but the common table on each call, so it has to run again
 * after a change of bundle or language. Both tables belong to the running App through Local, not
 * to this class.
 */
using System.Globalization;

namespace EscapeCommon;

/// <summary>The texts by id: the built-in common table, and the loaded stage's own.</summary>
public static class TextManager
{
    private const string commonLangDir = "LocalizeText/Common/";
    private const string Fallback = nameof(DeviceLanguage.English);

    private static Dictionary<int, string> dict => App.Current.Local<Tables>().Stage;
    private static Dictionary<int, string> commonDict => App.Current.Local<Tables>().Common;

    public static void Init(string strLanguage)
    {
        if (AssetManager.Instance.Bundle is not null) SetLangDict(GetSpecialTextAsset(strLanguage) ?? GetSpecialTextAsset(Fallback), dict);
        SetLangDict(GetCommonTextAsset(strLanguage) ?? GetCommonTextAsset(Fallback), commonDict);
    }

    /// <summary>The empty string for an id that neither table has.</summary>
    public static string Get(int key) => commonDict.GetValueOrDefault(key) ?? dict.GetValueOrDefault(key, "");

    private static string? GetSpecialTextAsset(string strLanguage) => AssetManager.Instance.GetTextAsset(strLanguage);

    private static string? GetCommonTextAsset(string strLanguage) => App.Current.Platform.Resources.GetText(commonLangDir + strLanguage);

    private static void SetLangDict(string? csv, Dictionary<int, string> langDict)
    {
        // A missing table throws here, before Clear, so the texts loaded earlier stay.
        using var reader = new StringReader(csv ?? throw new InvalidDataException($"The {Fallback} text table is missing."));
        langDict.Clear();
        while (reader.ReadLine() is { } line)
        {
            var columns = line.Split('\t');
            if (!int.TryParse(columns[0], CultureInfo.InvariantCulture, out var id)) throw new FormatException($"{columns[0]} is not integer.");
            // The text follows the first tab, and a written backslash and n in it become a line
            // break. An id that occurs twice throws.
            langDict.Add(id, columns[1].Replace("\\n", "\n"));
        }
    }

    private sealed class Tables
    {
        public Dictionary<int, string> Stage { get; } = [];
        public Dictionary<int, string> Common { get; } = [];
    }
}
