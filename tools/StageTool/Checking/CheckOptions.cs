namespace StageTool;

/// <summary>How much of the check to run.</summary>
public sealed record CheckOptions
{
    /// <summary>Leaves out restarts and random play.</summary>
    public bool Quick { get; init; }

    public int Spells { get; init; } = 200;

    /// <summary>Plays this one spell only, and prints its taps.</summary>
    public int? Seed { get; init; }
}
