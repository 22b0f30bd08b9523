/*
 * Wraps an XML element so that what is wrong in a prop file is reported with its file and line.
 * Parse checks the text and gives the root, and Children and Descendants wrap further elements on
 * demand. The typed readers fetch an attribute through the indexer and turn it into a number, list
 * or choice, throwing an error at the attribute's line if they cannot. A reader with a fallback
 * uses it for a missing attribute, not for a bad one.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Engine.Pictures;

/// <summary>An XML element of a prop file, with readers for its attributes that report the line of a fault.</summary>
internal sealed partial record Tag(string File, XElement Xml)
{
    /// <summary>
    /// Bounds the nesting of the XML here, and in PropReader the nesting once uses are followed.
    /// </summary>
    public const int MaxDepth = 32;

    private const int MaxLength = 500_000;
    private const int MaxAttributes = 64;

    public string Name => Xml.Name.LocalName;
    public Place Place => new(File, ((IXmlLineInfo)Xml).LineNumber);
    public IEnumerable<Tag> Children => Xml.Elements().Select(child => new Tag(File, child));
    public IEnumerable<Tag> Descendants => Xml.Descendants().Select(child => new Tag(File, child));
    public IEnumerable<string> Attributes => Xml.Attributes().Where(found => !found.IsNamespaceDeclaration).Select(found => found.Name.LocalName);

    /// <summary>
    /// Null if the attribute is missing, but an empty string if it is there with nothing in it.
    /// </summary>
    public string? this[string attribute] => Find(attribute)?.Value.Trim();

    public static Tag Parse(string file, string text)
    {
        // Props arrive in downloaded bundles: no entity may expand, and nothing may be fetched.
        XmlReader Open() => XmlReader.Create(new StringReader(text), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
        if (text.Length > MaxLength) throw new Place(file, 1).Error("the file is too large");
        try
        {
            // A first pass through the text checks depth and attribute counts without building
            // anything, so that a file past the limits is refused before the tree is loaded.
            using var scan = Open();
            while (scan.Read())
            {
                var place = new Place(file, ((IXmlLineInfo)scan).LineNumber);
                if (scan.Depth > MaxDepth) throw place.Error("the elements are nested too deeply");
                if (scan.AttributeCount > MaxAttributes) throw place.Error("the element has too many attributes");
            }
            using var reader = Open();
            // Without the line information, Place and PlaceOf would have no line to report.
            return new Tag(file, XDocument.Load(reader, LoadOptions.SetLineInfo).Root!);
        }
        catch (XmlException error)
        {
            throw new Place(file, Math.Max(1, error.LineNumber)).Error(error.Message);
        }
    }

    public Place PlaceOf(string attribute) => Find(attribute) is IXmlLineInfo line ? new Place(File, line.LineNumber) : Place;

    public DataException Error(string attribute, string problem) => PlaceOf(attribute).Error($"<{Name} {attribute}>: {problem}");

    public string Require(string attribute) => this[attribute] ?? throw Place.Error($"<{Name}> needs '{attribute}'");

    public void Allow(IEnumerable<string> known)
    {
        // Stops at the first unknown attribute. Namespace declarations are not among Attributes,
        // so xmlns passes.
        if (Attributes.Except(known).FirstOrDefault() is { } unknown) throw Error(unknown, $"unknown attribute (expected {Words.List(known)})");
    }

    public float Number(string attribute) => ToNumber(attribute, Require(attribute));

    public float Number(string attribute, float otherwise) => this[attribute] is { } text ? ToNumber(attribute, text) : otherwise;

    /// <summary>A number that may be written as a percentage.</summary>
    public float Fraction(string attribute, float otherwise) =>
        this[attribute] is [.. var percent, '%'] ? ToNumber(attribute, percent) / 100 : Number(attribute, otherwise);

    /// <summary>
    /// Zero is accepted, so a shape may be empty.
    /// </summary>
    public float Size(string attribute) => Number(attribute) is >= 0 and var size ? size : throw Error(attribute, "may not be negative");

    /// <summary>
    /// The pattern also matches runs that are not numbers, so that they fail in ToNumber instead of
    /// being skipped: "10px" gives 10 and then an error for "px". Empty text gives an empty array,
    /// and callers check the count.
    /// </summary>
    public float[] Numbers(string attribute, string? text = null) =>
        [.. NumberOrWord().Matches(text ?? Require(attribute)).Select(match => ToNumber(attribute, match.Value))];

    /// <summary>
    /// The fallback need not be one of the choices. The match is exact, so case matters, and an
    /// empty attribute is an error.
    /// </summary>
    public T Choice<T>(string attribute, T otherwise, params (string Word, T Value)[] choices)
    {
        if (this[attribute] is not { } text) return otherwise;
        var index = Array.FindIndex(choices, choice => choice.Word == text);
        return index >= 0 ? choices[index].Value : throw Error(attribute, $"'{text}' is not one of {Words.List(choices.Select(choice => choice.Word))}");
    }

    private float ToNumber(string attribute, string text) => Words.Number(text) ?? throw Error(attribute, $"'{text}' is not a number");

    private XAttribute? Find(string attribute)
    {
        // Compares local names, so xlink:href is found as href. If two attributes share a local
        // name, the first is taken.
        var found = Xml.FirstAttribute;
        while (found is not null && found.Name.LocalName != attribute) found = found.NextAttribute;
        return found;
    }

    // As in SVG, a sign or a second point starts the next number: "0-20", ".5.5".
    [GeneratedRegex(@"[-+]?(\d+\.?\d*|\.\d+)([eE][-+]?\d+)?|[^\s,]+")]
    private static partial Regex NumberOrWord();
}
