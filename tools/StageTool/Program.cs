/*
 * Matches the command line against the known commands and turns the outcome into an exit code.
 * Each command loads what it needs by its stage key and ends in Print, which gives 0, or in Report
 * or Check, which give 1 if there is anything to complain of. Results go to standard output, while
 * Report's messages go to standard error.
 */
using EscapeGame;

namespace StageTool;

/// <summary>The <c>./stage</c> command (see docs/walkthroughs.md).</summary>
internal static class Program
{
    private const string Usage = """
        ./stage check KEY|all [--quick] [--spells N] [--seed N]   plays the stage and names its faults
        ./stage sheet KEY DIR [ROOM...]                           draws its screens, targets, items, animations and locks
        ./stage sheet kit DIR                                     draws the kit, with a catalogue
        ./stage draw KEY OUT.png NAME... [--facts "got Key,Open"] draws pictures by name
        ./stage taps KEY                                          prints the walkthrough as lines of X Y SECONDS
        ./stage bench KEY                                         times the walkthrough
        """;

    private static int Main(string[] args)
    {
        try
        {
            // The order of the arms matters: 'sheet kit' must precede the general sheet arm, which
            // would take 'kit' for a stage key, and the arm with --facts must precede the plain
            // draw arm, which would take the flag for a picture name. Options that cannot be read
            // make the check arm fail, so the usage is reported.
            return args switch
            {
                ["check", var key, .. var rest] when ReadOptions(rest) is { } options => Check(key == "all" ? Repository.Stages : [Repository.Find(key)], options),
                ["sheet", "kit", var folder] => Report(Kit.Draw(Repository.Art, [Repository.Art], folder).Select(fault => fault.Message)),
                ["sheet", var key, var folder, .. var rooms] => DrawSheets(Load(Repository.Find(key)), folder, rooms),
                ["draw", var key, var file, _, .., "--facts", var facts] => Draw(key, file, args[3..^2], facts),
                ["draw", var key, var file, _, ..] => Draw(key, file, args[3..], ""),
                ["taps", var key] => Print(TapScript.Of(Load(Repository.Find(key))).Select(tap => $"{tap.Pixel.X:0} {tap.Pixel.Y:0} {tap.Seconds:0.00}")),
                ["bench", var key] => Print(Bench.Run(Repository.Find(key), Load)),
                _ => Report([Usage]),
            };
        }
        catch (Exception error) when (error is DataException or IOException or UnauthorizedAccessException)
        {
            // Only bad data and file trouble are reduced to a message; any other exception escapes
            // with its stack trace.
            return Report([error.Message]);
        }
    }

    /// <summary>
    /// Reads the rest of the words first and then applies its own, so the leftmost of two equal
    /// flags wins: '--seed 1 --seed 2' gives 1. One unknown word or unreadable number makes the
    /// whole result null; a spell count must lie between 0 and 65535.
    /// </summary>
    private static CheckOptions? ReadOptions(string[] words) => words switch
    {
        [] => new CheckOptions(),
        ["--quick", .. var rest] when ReadOptions(rest) is { } options => options with { Quick = true },
        ["--spells", var text, .. var rest] when ushort.TryParse(text, out var count) && ReadOptions(rest) is { } options => options with { Spells = count },
        ["--seed", var text, .. var rest] when int.TryParse(text, out var seed) && ReadOptions(rest) is { } options => options with { Seed = seed },
        _ => null,
    };

    /// <summary>
    /// The stage's types are looked up by the folder's own name, without its path.
    /// </summary>
    private static Stage Load(string folder) => new(folder, Repository.Art, Stages.TypesOf(Path.GetFileName(folder)));

    private static int Check(IReadOnlyList<string> folders, CheckOptions options)
    {
        var faulty = 0;
        foreach (var folder in folders)
        {
            // A new check for each folder keeps the faults of one stage out of the next one's
            // count.
            var check = new StageCheck(options, Console.Out);
            // Loading happens inside the callback, so it is under the control of Run and not done
            // before it.
            check.Run(() => Load(folder));
            foreach (var message in check.Faults.Messages()) Console.WriteLine(message);
            // Doubts are printed but not counted, so a stage with doubts alone still passes.
            foreach (var message in check.Doubts.Messages()) Console.WriteLine($"(unless random play gets there) {message}");
            Console.WriteLine($"{Path.GetFileName(folder)}: {check.Faults.Count switch { 0 => "sound", 1 => "1 fault", var count => $"{count} faults" }} ({check.Extent})");
            if (check.Faults.Count > 0) faulty++;
        }
        // With 5 folders of which 2 have faults, this says 3 sound and 2 faulty, and the exit code
        // is 1.
        Console.WriteLine($"{folders.Count - faulty} stages sound, {faulty} faulty");
        return faulty == 0 ? 0 : 1;
    }

    private static int DrawSheets(Stage stage, string folder, string[] rooms)
    {
        var sheets = new StageSheets(stage);
        Print(sheets.Save(folder, rooms));
        // Faults are read after Print has gone through the lines of Save, so those noted on the
        // way are included.
        return Report(sheets.Faults.Messages());
    }

    private static int Draw(string key, string file, string[] names, string facts)
    {
        Sketch.Draw(PropFolders.Shown(Path.Combine(Repository.Find(key), "pictures.yaml")), Repository.Art, names, facts).Save(file);
        return 0;
    }

    /// <summary>
    /// Writes each line as the sequence yields it, so lines already printed remain if a later one
    /// throws.
    /// </summary>
    private static int Print(IEnumerable<string> lines)
    {
        foreach (var line in lines) Console.WriteLine(line);
        return 0;
    }

    /// <summary>
    /// Repeated messages are shown once. The list is completed before anything is written, and an
    /// empty one means success.
    /// </summary>
    private static int Report(IEnumerable<string> faults)
    {
        var messages = faults.Distinct().ToList();
        foreach (var message in messages) Console.Error.WriteLine(message);
        return messages.Count == 0 ? 0 : 1;
    }
}
