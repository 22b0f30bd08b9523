using System.Globalization;

namespace Engine.Pictures;

/// <summary>Small readers and phrases that props, sets and names have in common.</summary>
internal static class Words
{
    public static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;

    public static SKColor Colour(string text, Place place) => Palette.Parse(text) ?? throw place.Error(text == ""
        ? "the colour is missing (in YAML, a #rrggbb colour needs quotes)"
        : $"unknown colour '{text}' (expected #rrggbb or one of {List(Palette.Named.Keys)}; tones are -dark, -darker, -darkest, -light, -lighter, -lightest)");

    /// <summary>Whether a word can stand in a path or a picture's name.</summary>
    public static bool IsName(string text) => text != "" && text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    public static string List(IEnumerable<string> names) => string.Join(", ", names.Distinct().DefaultIfEmpty("none"));
}
