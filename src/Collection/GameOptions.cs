namespace Collection;

/// <summary>What can be chosen when the game is started.</summary>
public sealed record GameOptions
{
    /// <summary>The web address or folder that holds the bundles; null for the folder beside the program.</summary>
    public string? BundleUrl { get; init; }

    public bool ConsentRequired { get; init; }
}
