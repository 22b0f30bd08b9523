namespace Bundler;

/// <summary>Progress that is given as a list of the facts that hold.</summary>
public sealed class ListedFacts(params IEnumerable<string> facts) : IFacts
{
    private readonly HashSet<string> holding = [.. facts];

    public bool Holds(string fact) => holding.Contains(fact);
}
