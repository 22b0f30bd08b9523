/*
 * Chooses a regular and a bold typeface on first use and keeps them. Find takes the first
 * preferred family that has the test character, then any system face that has it. If neither
 * exists, the properties fall back to Skia's default face and HaveJapanese, which looks at the
 * regular weight only, is false.
 */
namespace Engine;

/// <summary>The system typefaces that the game writes with: one family that has both Latin and Japanese.</summary>
public static class Fonts
{
    private const int Kana = 'あ';

    private static readonly string[] Preferred =
        ["M PLUS 2", "M PLUS 1", "Hiragino Maru Gothic ProN", "Hiragino Sans", "Yu Gothic UI", "Meiryo", "Noto Sans CJK JP"];

    private static readonly Lazy<SKTypeface?> RegularFace = new(() => Find(SKFontStyleWeight.Medium));
    private static readonly Lazy<SKTypeface?> BoldFace = new(() => Find(SKFontStyleWeight.Bold));

    public static bool HaveJapanese => RegularFace.Value is not null;
    public static SKTypeface Regular => RegularFace.Value ?? SKTypeface.Default;
    public static SKTypeface Bold => BoldFace.Value ?? SKTypeface.Default;

    private static SKTypeface? Find(SKFontStyleWeight weight)
    {
        var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var manager = SKFontManager.Default;
        // Select is lazy, so families after the first match are not looked up; order in the list
        // is priority.
        return Preferred.Select(family => manager.MatchFamily(family, style)).FirstOrDefault(HasKana)
            ?? (manager.MatchCharacter(null, style, ["ja"], Kana) is { } any && HasKana(any) ? any : null);
    }

    private static bool HasKana(SKTypeface? face)
    {
        if (face is null) return false;
        using var font = new SKFont(face);
        return font.ContainsGlyph(Kana);
    }
}
