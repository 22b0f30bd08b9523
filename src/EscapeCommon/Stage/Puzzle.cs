namespace EscapeCommon;

/// <summary>A lock of dials, keys or plates in a room: its flag, its answer and its clues.</summary>
public sealed class Puzzle(LogicFlags flag, IReadOnlyList<Clue> clues) : Component
{
    public LogicFlags Flag => flag;
    public IReadOnlyList<Clue> Clues => clues;

    /// <summary>Each dial with the position that it must show.</summary>
    public IReadOnlyList<(LogicBaseButton Dial, int Answer)> Dials { get; internal set; } = [];

    /// <summary>What the dials can show.</summary>
    public DialRow? Faces { get; internal set; }

    /// <summary>The keys to press, in order.</summary>
    public IReadOnlyList<OrderLogicButton> Keys { get; internal set; } = [];

    /// <summary>Each plate with the flag that holds its item, and the item that it wants.</summary>
    public IReadOnlyList<(EventButton Plate, LogicFlags Flag, ItemTypes Answer)> Plates { get; internal set; } = [];

    /// <summary>The check button of a lock of dials or keys.</summary>
    public SceneObject? Check { get; internal set; }

    /// <summary>Items that must be used, and flags that must be clear, before even the right answer counts.</summary>
    public (IReadOnlyList<ItemTypes> Items, IReadOnlyList<LogicFlags> Flags) Needs { get; internal set; } = ([], []);

    public bool IsGated => Needs.Items.Count + Needs.Flags.Count > 0;

    /// <summary>Whether the right answer would count now.</summary>
    public bool IsReady => Used([.. Needs.Items]) && IsClear([.. Needs.Flags]);

    /// <summary>How many different entries a player can make.</summary>
    public double Settings { get; internal set; }

    public bool CanBeSolvedAgain => Inputs is null && Plates.Count == 0;

    /// <summary>Put away once the puzzle is solved; null where it can be solved again.</summary>
    internal SceneObject? Inputs { get; set; }

    protected override void OnShown() => Inputs?.SetShown(!IsClear(flag));
}
