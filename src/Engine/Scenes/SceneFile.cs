namespace Engine;

/// <summary>Unfolds the <c>include</c>, <c>templates</c>, <c>like</c> and <c>with</c> of a scene file.</summary>
internal static class SceneFile
{
    /// <summary>The file's objects, each written out in full.</summary>
    public static MapNode Unfold(MapNode file, Func<Node, MapNode> include)
    {
        var templates = TemplatesOf(file, include);
        return Unfold(file.Require("objects"), templates).Map;
    }

    /// <summary>Replaces each <c>$name</c> that <paramref name="values"/> has.</summary>
    public static Node Fill(Node node, MapNode values) =>
        node.Substitute(scalar => scalar.Value.StartsWith('$') ? values[scalar.Value[1..]] ?? scalar : scalar);

    private static MapNode TemplatesOf(MapNode file, Func<Node, MapNode> include)
    {
        var templates = file.Allow("include", "templates", "objects")["templates"]?.Map ?? new MapNode(file.Place, []);
        return (file["include"]?.Items ?? []).Aggregate(templates, (known, path) => known.Over(TemplatesOf(include(path), include)));
    }

    private static Node Unfold(Node node, MapNode templates)
    {
        if (node is not MapNode map) return node;
        var own = new MapNode(map.Place, [.. map.Without("like", "with").Entries.Select(entry => (entry.Key, Unfold(entry.Value, templates)))]);
        if (map["like"] is not { } like) return own;
        var template = Unfold(templates[like.Text] ?? throw like.Error($"unknown template '{like.Text}'"), templates.Without(like.Text));
        return own.Over((map["with"] is { } with ? Fill(template, with.Map) : template).Map);
    }
}
