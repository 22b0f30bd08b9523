/*
 * Links the names a stage gives its items and flags to their ids, and compiles facts such as 'got
 * Key' into tests on the lists of states. The names are collected once by reflection; a fact is
 * compiled when first asked for and then kept. Scene reading uses ReadCondition and CheckFact to
 * refuse an unknown fact with its place, while ProgressFacts runs the same tests on the progress
 * and takes an unknown fact as false.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace EscapeCommon;

/// <summary>The names that a stage gives its ids: the constants of its <c>Item</c> and <c>Flag</c> classes.</summary>
public sealed class StageIds(IReadOnlyList<Type> stageTypes)
{
    /// <summary>
    /// A null value records that a fact names nothing. Concurrent callers may compile the same fact
    /// twice, which does no harm because Compile only reads the names.
    /// </summary>
    private readonly ConcurrentDictionary<string, Func<int[], int[], bool>?> tests = new();

    public IReadOnlyDictionary<string, ItemTypes> Items { get; } = Constants<ItemTypes>(stageTypes, "Item");
    public IReadOnlyDictionary<string, LogicFlags> Flags { get; } = Constants<LogicFlags>(stageTypes, "Flag");

    /// <summary>
    /// Without a match the default entry has a null Key, so the enum's own name is used.
    /// </summary>
    public string NameOf(ItemTypes item) => Items.FirstOrDefault(entry => entry.Value == item).Key ?? item.ToString();

    public string NameOf(LogicFlags flag) => Flags.FirstOrDefault(entry => entry.Value == flag).Key ?? flag.ToString();

    public ItemTypes ReadItem(Node name) => name.Text == "None" ? ItemTypes.None
        : Items.TryGetValue(name.Text, out var item) ? item : throw name.Error($"unknown item '{name.Text}'");

    public LogicFlags ReadFlag(Node name) => name.Text == "None" ? LogicFlags.None
        : Flags.TryGetValue(name.Text, out var flag) ? flag : throw name.Error($"unknown flag '{name.Text}'");

    public Condition ReadCondition(string text, Place place)
    {
        var condition = Condition.Parse(text, place);
        foreach (var fact in condition.Facts) CheckFact(fact, place);
        return condition;
    }

    public void CheckFact(string fact, Place place)
    {
        if (TestOf(fact) is null) throw place.Error($"'{fact}' is not 'got ITEM', 'used ITEM', a flag or 'FLAG=VALUE' of this stage");
    }

    /// <summary>The fact as a test on the lists of item and flag states, or null if it names nothing.</summary>
    internal Func<int[], int[], bool>? TestOf(string fact) => tests.GetOrAdd(fact, Compile);

    /// <summary>
    /// Only public static fields of exactly this type count. A name that occurs twice among the
    /// matching classes makes ToDictionary throw.
    /// </summary>
    private static Dictionary<string, T> Constants<T>(IReadOnlyList<Type> types, string className) =>
        types.Where(type => type.Name == className)
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.FieldType == typeof(T))
            .ToDictionary(field => field.Name, field => (T)field.GetValue(null)!);

    private Func<int[], int[], bool>? Compile(string fact)
    {
        switch (fact.Split(' ', '='))
        {
            case ["got", var name] when Items.TryGetValue(name, out var item):
                // Any state but None counts, so an item that has been used still counts as got.
                return (items, _) => items[(int)item] != (int)ItemStatus.None;
            case ["used", var name] when Items.TryGetValue(name, out var item):
                return (items, _) => items[(int)item] == (int)ItemStatus.Used;
            case [var name] when Flags.TryGetValue(name, out var flag):
                return (_, flags) => flags[(int)flag] == (int)LogicStatus.Clear;
            case [var name, var value] when Flags.TryGetValue(name, out var flag):
                // An item's name is tried before a number: 'Plate=Key' compares the flag with the
                // id of Key, 'Dial=3' with 3. Any other value makes the whole fact unknown.
                int? wanted = Items.TryGetValue(value, out var held) ? (int)held : int.TryParse(value, out var number) ? number : null;
                return wanted is null ? null : (_, flags) => flags[(int)flag] == wanted;
            default:
                return null;
        }
    }
}
