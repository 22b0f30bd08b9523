/*
 * Reads a colour as a fixed value or as a name with tones, which In resolves later against an
 * outfit.
 */
namespace Engine.Pictures;

/// <summary>A colour in a prop: a fixed one, or some tones of one of the prop's own colours.</summary>
internal sealed record Colour(SKColor Fixed, string? Name = null, string[]? Tones = null)
{
    public static Colour Read(string text, ICollection<string> names, Place place)
    {
        if (!text.StartsWith('$')) return new Colour(Words.Colour(text, place));

        // The added hyphen allows only whole names: `$woody` does not match `wood`. If both `wood`
        // and `wood-dark` are known, `$wood-dark` takes the longer.
        var name = names.Where(known => $"{text}-".StartsWith($"${known}-", StringComparison.Ordinal)).MaxBy(known => known.Length)
            ?? throw place.Error($"'{text}' is not one of the prop's <colors> ({Words.List(names)})");
        var tones = text[(name.Length + 1)..].Split('-', StringSplitOptions.RemoveEmptyEntries);
        // Tones are tried here on a dummy colour, so In can rely on each being known.
        return tones.FirstOrDefault(tone => Palette.Tone(default, tone) is null) is { } unknown
            ? throw place.Error($"unknown tone '{unknown}' in '{text}' (expected dark, darker, darkest, light, lighter or lightest)")
            : new Colour(default, name, tones);
    }

    public SKColor In(Outfit outfit)
    {
        if (Name is null) return Fixed;
        var colour = outfit.Colour(Name);
        // Each tone works on the result of the one before.
        foreach (var tone in Tones!) colour = Palette.Tone(colour, tone)!.Value;
        return colour;
    }

    /// <summary>
    /// Division rounds down: 200 by 128 gives 100.
    /// </summary>
    public static SKColor Multiply(SKColor a, SKColor b) => b == SKColors.White ? a : new SKColor(
        (byte)(a.Red * b.Red / 255), (byte)(a.Green * b.Green / 255), (byte)(a.Blue * b.Blue / 255), (byte)(a.Alpha * b.Alpha / 255));

    public static SKColor Fade(SKColor colour, float opacity) => colour.WithAlpha((byte)MathF.Round(colour.Alpha * Math.Clamp(opacity, 0, 1)));
}
