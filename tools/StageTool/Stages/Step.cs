namespace StageTool;

/// <summary>What the player does about one rung of the hint ladder. A step that can never decide has no moves.</summary>
public sealed record Step(int Index, int Hint, Place Place, IReadOnlyList<Move> Moves)
{
    public override string ToString() => $"step {Index + 1} (hint {Hint})";
}
