namespace Engine.Pictures;

/// <summary>What one slot holds: a thing or nothing, unless a condition puts another fill in its place.</summary>
internal sealed record Fill(Thing? Thing, IReadOnlyList<(Condition When, Fill Fill)> Choices)
{
    public static readonly Fill Empty = new(null, []);

    /// <summary>Everything that the slot can come to hold.</summary>
    public IEnumerable<Thing> Things => Choices.SelectMany(choice => choice.Fill.Things).Prepend(Thing).OfType<Thing>();

    public Thing? Under(IFacts? facts)
    {
        foreach (var (when, fill) in Choices)
        {
            if (when.Holds(facts)) return fill.Under(facts);
        }
        return Thing;
    }
}
