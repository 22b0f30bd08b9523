/*
 * Turns what is written for a row into one fill for each of its slots. ReadRow passes a map with
 * 'faces' to DialReader; Read takes the other forms and calls itself for the entries of lists,
 * 'each' and 'by', until ReadThing yields a thing or null. Conditions go through ask, by which the
 * thing that owns the row learns which facts its fills depend on.
 */
namespace Engine.Pictures;

/// <summary>Reads what goes into the slots called <paramref name="id"/>, in any of the ways a set can say it.</summary>
internal sealed class FillReader(Library library, string id, Func<Node, Condition> ask)
{
    public Row ReadRow(Node node, int slots) =>
        node is MapNode map && map["faces"] is not null ? DialReader.Read(library, map, slots, ask) : new Row(Read(node, slots));

    private Fill[] Read(Node node, int slots)
    {
        library.Spend(slots, node.Place);
        // Gives a full row whatever the count: 2 fills in 3 slots leave the third empty. A
        // negative count or one above the slots is an error.
        Fill[] Padded(int count, Func<int, Fill> read) => count >= 0 && count <= slots
            ? [.. Enumerable.Range(0, slots).Select(index => index < count ? read(index) : Fill.Empty)]
            : throw node.Error($"{count} fills do not go into '{id}', which has room for {slots}");

        switch (node)
        {
            case ListNode list:
                return Padded(list.Entries.Count, index => Read(list.Entries[index], 1)[0]);
            case MapNode map when map["each"] is { } each:
                return Padded(each.Items.Count, index => Read(ForEntry(map, each.Items[index]), 1)[0]);
            case MapNode map when map["by"] is { } flag:
                // Each branch is read for the whole row, so it has a fill at each index below.
                // With 'by: lamp', the key 'lit' asks 'lamp=lit'; where no branch holds, the slot
                // is empty.
                var choices = map.Without("by").Entries
                    .Select(entry => (When: ask(new Scalar(entry.Key.Place, $"{flag.Text}={entry.Key.Value}")), Fills: Read(entry.Value, slots))).ToList();
                return Padded(slots, index => new Fill(null, [.. choices.Select(choice => (choice.When, choice.Fills[index]))]));
            default:
                var fill = new Fill(ReadThing(node), []);
                return Padded((node as MapNode)?["count"]?.Integer ?? slots, _ => fill);
        }
    }

    private Thing? ReadThing(Node node)
    {
        if (node is not MapNode map) return node.Text is "none" or "" ? null : library.Thing(node.Text, node.Place);
        if ((map["on"] ?? map["in"]) is { } host) throw host.Error("a fill is in its slot already: it takes no 'on' or 'in'");
        var source = map["prop"] ?? map["text"] ?? throw map.Error($"the fill of '{id}' needs 'prop', 'text', 'each', 'by' or (for a whole row) 'faces'");
        if (map["prop"]?.Text == "none") return null;
        // The name here is only a label for errors, so meeting it again is no circle; the limit on
        // nesting still ends endless fills. 'count' belongs to the row and is taken out before the
        // thing is read.
        return library.Nested($"{id}: {source.Text}", map.Place, () => ThingReader.Read(library, source.Text, map.Without("count")), mayRecur: true);
    }

    private Node ForEntry(MapNode map, Node entry)
    {
        if (map["as"]?.Map is { } table)
        {
            entry = table[entry.Text] ?? throw table.Error($"'as' has nothing for '{entry.Text}' (it has {Words.List(table.Entries.Select(known => known.Key.Value))})");
        }
        // 'each' has to go first: WithEach would take a map that still has it for an inner row and
        // fill in nothing but its list.
        var settings = library.Values.WithEach(map.Without("each", "as"), entry).Map;
        if ((settings["prop"] ?? settings["text"] ?? settings["by"]) is not null) return settings;
        // The entry is itself the thing, or the name of its prop, and its own keys win over the
        // settings shared by the row.
        return ThingReader.Overlay(entry as MapNode ?? new MapNode(map.Place, [(new Scalar(map.Place, "prop"), entry)]), settings);
    }
}
