namespace StageTool;

/// <summary>One action of a walkthrough, such as <c>use Crank Room_03 socket</c> (see docs/walkthroughs.md).</summary>
/// <param name="Screen">A room's name; for <see cref="Verbs.Inspect"/>, an item's.</param>
/// <param name="Taps">The targets to tap in turn, each with the item to have selected.</param>
/// <param name="IsOptional">Whether even the walkthrough itself may find it impossible.</param>
public sealed record Move(Scalar Source, Move.Verbs Verb, string Screen, IReadOnlyList<(string Target, ItemTypes Item)> Taps, bool IsOptional)
{
    public enum Verbs
    {
        Look,
        Tap,
        Solve,
        Inspect,
    }

    public static Move Read(Node node, StageIds ids)
    {
        var source = new Scalar(node.Place, node.Text);
        var words = node.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var optional = words is ["try", ..];
        ItemTypes Item(string name) => ids.ReadItem(source with { Value = name });
        Move Of(Verbs verb, string screen, IEnumerable<(string, ItemTypes)> taps) => new(source, verb, screen, [.. taps], optional);

        List<(string, ItemTypes)> Actions(string[] rest) => rest switch
        {
            [] => [],
            [var action, "with", var partner, .. var more] => [(action, Item(partner)), .. Actions(more)],
            [var action, .. var more] => [(action, ItemTypes.None), .. Actions(more)],
        };

        return words[(optional ? 1 : 0)..] switch
        {
            ["look", var room] => Of(Verbs.Look, room, []),
            ["solve", var room] => Of(Verbs.Solve, room, []),
            ["tap", var room, .. { Length: > 0 } targets] => Of(Verbs.Tap, room, targets.Select(target => (target, ItemTypes.None))),
            ["use", var item, var room, var target] => Of(Verbs.Tap, room, [(target, Item(item))]),
            ["inspect", var item, .. var rest] => Of(Verbs.Inspect, ids.NameOf(Item(item)), Actions(rest)),
            _ => throw node.Error($"'{node.Text}' is not look ROOM, tap ROOM TARGET..., use ITEM ROOM TARGET, solve ROOM or inspect ITEM [ACTION [with ITEM]]..."),
        };
    }

    public override string ToString() => Source.Value;
}
