/*
 * Turns the command line into an immutable record, starting from the defaults and copying it once
 * per option. Parse takes words from a queue, and options that need a value take the following
 * word from that same queue. Whatever does not fit ends in a UsageException, which Program prints
 * above the usage text.
 */
namespace Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options
{
    private const int LongestSide = 8192;

    public static string Usage => $"""
        Usage: forty-two-doors [options]

          --data-dir DIR       keep saves, screenshots and downloads in DIR
                               (default: {DiskFolder.DefaultPath})
          --size WxH           open the window at this size, such as 720x1280
          --bundle-url URL     download the stages from this http or https address
                               (default: use those that come with the game)
          --consent required   show the consent form, as where the law asks for it
          --help               show this text
        """;

    public string DataFolder { get; private init; } = DiskFolder.DefaultPath;
    public SKSizeI? Size { get; private init; }
    public string? BundleUrl { get; private init; }
    public bool ConsentRequired { get; private init; }
    public bool Help { get; private init; }

    public static Options Parse(string[] args)
    {
        var options = new Options();
        // A repeated option overrides the earlier one. Reading goes on after --help, so a bad word
        // behind it is still an error.
        for (var words = new Queue<string>(args); words.TryDequeue(out var option);)
        {
            options = option switch
            {
                "--data-dir" => options with { DataFolder = Value() },
                "--size" => options with { Size = ReadSize(Value()) },
                "--bundle-url" => options with { BundleUrl = ReadAddress(Value()) },
                "--consent" => options with { ConsentRequired = Value() == "required" ? true : throw new UsageException("--consent takes only 'required'.") },
                "--help" or "-h" => options with { Help = true },
                _ => throw new UsageException($"Unknown option '{option}'."),
            };

            // A word that starts with two dashes is never a value, so "--data-dir --help"
            // complains of a missing value instead of naming a folder "--help".
            string Value() => words.TryDequeue(out var value) && !string.IsNullOrWhiteSpace(value) && !value.StartsWith("--")
                ? value
                : throw new UsageException($"{option} needs a value.");
        }
        return options;
    }

    /// <summary>
    /// "720x1280" splits into 720 and 1280 and passes. A side that is no number becomes 0 and fails
    /// the lower limit, and "720" or "1x2x3" fails for not having exactly two sides.
    /// </summary>
    private static SKSizeI ReadSize(string text) =>
        Array.ConvertAll(text.Split('x'), side => int.TryParse(side, out var length) ? length : 0)
            is [>= Window.LeastWidth and <= LongestSide and var width, >= Window.LeastHeight and <= LongestSide and var height]
            ? new SKSizeI(width, height)
            : throw new UsageException($"'{text}' is not a size from {Window.LeastWidth}x{Window.LeastHeight} to {LongestSide}x{LongestSide}.");

    private static string ReadAddress(string text) => Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
        ? text
        : throw new UsageException($"'{text}' is not an http or https address.");
}
