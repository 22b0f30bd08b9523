/*
 * Names the numbered logic flags in which the fixture stage keeps its progress; rooms set them and
 * the hint ladder reads them, so two names must not share a number.
 */
namespace Fixture;

/// <summary>The fixture stage's flags.</summary>
public static class Flag
{
    public const LogicFlags Opening = LogicFlags.LogicFlag001;
    public const LogicFlags BoxOpened = LogicFlags.LogicFlag002;
    /// <summary>
    /// No step of the hint ladder waits for this flag.
    /// </summary>
    public const LogicFlags BearAsked = LogicFlags.LogicFlag003;
    public const LogicFlags LettersSet = LogicFlags.LogicFlag004;
    public const LogicFlags ColoursSet = LogicFlags.LogicFlag005;
    public const LogicFlags ArrowsSet = LogicFlags.LogicFlag006;
    public const LogicFlags SlidersSet = LogicFlags.LogicFlag007;
    public const LogicFlags SizesSet = LogicFlags.LogicFlag008;
    public const LogicFlags TunePlayed = LogicFlags.LogicFlag009;
    /// <summary>
    /// The ladder does not ask for either plate, only for FruitSorted.
    /// </summary>
    public const LogicFlags LeftPlate = LogicFlags.LogicFlag010;
    public const LogicFlags RightPlate = LogicFlags.LogicFlag011;
    public const LogicFlags FruitSorted = LogicFlags.LogicFlag012;
}
