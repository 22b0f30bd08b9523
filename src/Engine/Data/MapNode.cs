namespace Engine;

/// <summary>Named nodes, in the order of the file.</summary>
public sealed record MapNode(Place Place, IReadOnlyList<(Scalar Key, Node Value)> Entries) : Node(Place)
{
    public Node? this[string key]
    {
        get
        {
            for (var i = 0; i < Entries.Count; i++)
            {
                if (Entries[i].Key.Value == key) return Entries[i].Value;
            }
            return null;
        }
    }

    public Node Require(string key) => this[key] ?? throw Error($"'{key}' is missing");

    /// <summary>Refuses any other key, so that a misspelt one is not silently passed over.</summary>
    public MapNode Allow(params string[] keys)
    {
        foreach (var (key, _) in Entries)
        {
            if (!keys.Contains(key.Value)) throw key.Error($"unknown key '{key.Value}' (expected {string.Join(", ", keys)})");
        }
        return this;
    }

    public MapNode Without(params string[] keys) => new(Place, [.. Entries.Where(entry => !keys.Contains(entry.Key.Value))]);

    /// <summary>These entries laid over <paramref name="under"/>'s. Maps under the same key merge in turn.</summary>
    public MapNode Over(MapNode under)
    {
        var merged = under.Entries.ToList();
        foreach (var (key, value) in Entries)
        {
            var index = merged.FindIndex(entry => entry.Key.Value == key.Value);
            if (index < 0) merged.Add((key, value));
            else merged[index] = (key, value is MapNode top && merged[index].Value is MapNode bottom ? top.Over(bottom) : value);
        }
        return new MapNode(Place, merged);
    }
}
