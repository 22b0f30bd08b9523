namespace StageTool;

/// <summary>What was found wrong with a stage, each fault once however often it showed. Threads can share it.</summary>
public sealed class Faults
{
    /// <summary>Starts a further line of a message. Faults that differ only from here on are the same fault.</summary>
    public const string Detail = "\n    ";

    private readonly Dictionary<(Place Place, string Problem), List<string>> found = [];

    public int Count => found.Count;

    /// <param name="occasion">When it showed, if that takes play.</param>
    public void Add(DataException fault, string? occasion = null)
    {
        var key = (fault.Place, fault.Problem.Split(Detail)[0]);
        lock (found)
        {
            if (!found.TryGetValue(key, out var reports)) found[key] = reports = [];
            reports.Add(occasion is null ? fault.Message : fault.Message + Detail + occasion);
        }
    }

    /// <summary>Runs something that may throw a fault, and says whether it got through.</summary>
    public bool Guard(Func<string?> occasion, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error)
        {
            // Stage code also runs outside the game's own guard, as when its ladder is asked.
            Add(error as DataException ?? new Place("code", 0).Error($"{error.Message}{Detail}{error}"), occasion());
            return false;
        }
    }

    public IEnumerable<string> Messages() => found
        .OrderBy(entry => entry.Key.Place.File, StringComparer.Ordinal).ThenBy(entry => entry.Key.Place.Line).ThenBy(entry => entry.Key.Problem, StringComparer.Ordinal)
        .Select(entry => entry.Value.Distinct().OrderBy(report => report.Length).ThenBy(report => report, StringComparer.Ordinal).ToList())
        .Select(reports => reports.Count == 1 ? reports[0] : $"{reports[0]} (and {reports.Count - 1} more)");
}
