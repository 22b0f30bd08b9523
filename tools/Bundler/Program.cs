/*
 * Chooses a command by the shape of its arguments and turns the outcome into messages and an exit
 * code. Each command gives back a list of faults: empty means success, while null means that no
 * command matched and prints the usage.
 */
namespace Bundler;

/// <summary>Packs the stages' bundles, and draws props and pictures for their authors.</summary>
internal static class Program
{
    private const string Art = "art";

    private const string Usage = """
        Bundler build REPO_ROOT OUT_DIR       packs each stage's bundle and draws its icon
        Bundler kit OUT_DIR PATH...           draws contact sheets and a catalogue of props (folders or files)
        Bundler draw PICTURES_YAML OUT.png NAME... [--facts "got Key,BoxOpened"]
        """;

    private static int Main(string[] args)
    {
        try
        {
            // The form with --facts must come before the plain draw, which would take the flag and
            // its value for picture names. The lone discard demands at least one path or name.
            IReadOnlyList<DataException>? faults = args switch
            {
                ["build", var root, var output] => StageBuilder.BuildAll(root, output),
                ["kit", var output, _, ..] => Kit.Draw(Art, args[2..], output),
                ["draw", var file, var output, _, .., "--facts", var facts] => Draw(file, output, args[3..^2], facts),
                ["draw", var file, var output, _, ..] => Draw(file, output, args[3..], ""),
                _ => null,
            };
            if (faults is null) Console.Error.WriteLine(Usage);
            foreach (var message in (faults ?? []).Select(fault => fault.Message).Distinct()) Console.Error.WriteLine(message);
            // Null does not match the empty list, so wrong usage exits with 1 as well.
            return faults is [] ? 0 : 1;
        }
        catch (Exception error) when (error is DataException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// Faults in a picture are thrown and reach the catch in Main, so returning at all means
    /// success.
    /// </summary>
    private static DataException[] Draw(string file, string output, string[] names, string facts)
    {
        Sketch.Draw(file, Art, names, facts).Save(output);
        return [];
    }
}
