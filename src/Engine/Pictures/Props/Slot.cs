namespace Engine.Pictures;

/// <summary>A place in a prop for something else. Slots that share an id are a row, counted from 0.</summary>
internal sealed record Slot(string Row, int Index, SKRect Box, bool Standing)
{
    public string Key { get; } = KeyOf(Row, Index);

    public static string KeyOf(string row, int index) => $"{row}.{index + 1}";
}
