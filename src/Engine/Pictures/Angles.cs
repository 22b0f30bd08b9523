namespace Engine.Pictures;

/// <summary>Angles as they are written in sets and names: clockwise degrees, or a direction.</summary>
internal static class Angles
{
    private static readonly string[] Directions = ["up", "upright", "right", "downright", "down", "downleft", "left", "upleft"];

    public static float? Parse(string text) => Array.IndexOf(Directions, text) is >= 0 and var index ? index * 45 : Words.Number(text);

    public static float Read(string text, Place place) =>
        Parse(text) ?? throw place.Error($"'{text}' is not an angle (expected degrees, or {Words.List(Directions)})");

    public static Matrix3x2 Turn(float degrees) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
}
