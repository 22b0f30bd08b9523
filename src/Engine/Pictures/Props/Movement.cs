/*
 * Parses the text of a transform attribute into a list of functions, one for each step, that take
 * an amount and give a matrix. At 0 a step is the identity and at 1 it is whole. PropReader asks
 * at once for the whole of an element's own transform, but keeps a pose's movement as it is, so
 * that it can be taken at other amounts.
 */
using System.Text.RegularExpressions;

namespace Engine.Pictures;

/// <summary>An SVG transform list, kept as its steps so that it can be taken part of the way.</summary>
internal sealed partial class Movement
{
    private readonly List<Func<float, Matrix3x2>> steps = [];

    public static Movement Read(Tag tag, string attribute)
    {
        var text = tag[attribute] ?? "";
        var match = StepList().Match(text);
        if (!match.Success) throw tag.Error(attribute, $"'{text}' is not a list such as translate(0 -20) rotate(-30) scale(1 .2)");

        var movement = new Movement();
        // Both groups capture once for each step, so names and arguments pair up by position. An
        // empty or missing attribute has no steps and gives the identity.
        foreach (var (name, arguments) in match.Groups[1].Captures.Zip(match.Groups[2].Captures))
        {
            movement.steps.Add(Step(name.Value, tag.Numbers(attribute, arguments.Value))
                ?? throw tag.Error(attribute, $"'{name}({arguments})' is not a translate, rotate, scale, skewX, skewY or matrix with the right count of numbers"));
        }
        return movement;
    }

    public Matrix3x2 At(float amount)
    {
        var matrix = Matrix3x2.Identity;
        // The later step goes on the left and so acts first on a point, as in SVG: "translate(10
        // 0) scale(2)" takes x = 1 to 2 and then to 12.
        foreach (var step in steps) matrix = step(amount) * matrix;
        return matrix;
    }

    private static Func<float, Matrix3x2>? Step(string name, float[] numbers) => (name, numbers) switch
    {
        ("translate", [var x]) => t => Matrix3x2.CreateTranslation(x * t, 0),
        ("translate", [var x, var y]) => t => Matrix3x2.CreateTranslation(x * t, y * t),
        ("scale", [var both]) => t => Matrix3x2.CreateScale(float.Lerp(1, both, t)),
        ("scale", [var x, var y]) => t => Matrix3x2.CreateScale(float.Lerp(1, x, t), float.Lerp(1, y, t)),
        ("rotate", [var degrees]) => t => Angles.Turn(degrees * t),
        ("rotate", [var degrees, var x, var y]) => t => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees * t), new Vector2(x, y)),
        ("skewX", [var degrees]) => t => Matrix3x2.CreateSkew(float.DegreesToRadians(degrees * t), 0),
        ("skewY", [var degrees]) => t => Matrix3x2.CreateSkew(0, float.DegreesToRadians(degrees * t)),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => t => Matrix3x2.Lerp(Matrix3x2.Identity, new Matrix3x2(a, b, c, d, e, f), t),
        _ => null,
    };

    /// <summary>
    /// The atomic group keeps a bad list from being tried again in other ways. A seventeenth step
    /// makes the match fail.
    /// </summary>
    [GeneratedRegex(@"^\s*(?>(\w+)\s*\(([^()]*)\)[\s,]*){0,16}$")]
    private static partial Regex StepList();
}
