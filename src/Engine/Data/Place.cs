namespace Engine;

/// <summary>A line of a data file.</summary>
public readonly record struct Place(string File, int Line)
{
    public DataException Error(string message) => new(this, message);

    public override string ToString() => $"{File}:{Line}";
}
