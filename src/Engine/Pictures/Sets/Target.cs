namespace Engine.Pictures;

/// <summary>What a path leads to: a thing, or a part, row or slot of <paramref name="Owner"/>.</summary>
/// <param name="Path">The path in its plain form, in which a slot that is alone has no number.</param>
/// <param name="Things">Whatever may be there to take a pose, colour or fill.</param>
internal sealed record Target(string Path, Thing Owner, IReadOnlyList<Thing> Things, string? Row = null, int? Index = null, bool IsPart = false)
{
    public bool IsRow => Row is not null && Index is null;

    public int Slots => Row is null ? 0 : Owner.Prop.Rows[Row];

    /// <summary>The path of each slot of a row; of anything else, its own.</summary>
    public IEnumerable<string> Each => IsRow ? Enumerable.Range(0, Slots).Select(index => Slot.KeyOf(Path, index)) : [Path];

    public Row? Filling => Row is null ? null : Owner.Rows.GetValueOrDefault(Row);
}
