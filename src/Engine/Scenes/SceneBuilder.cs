namespace Engine;

/// <summary>Builds scene objects from a scene file (see docs/scenes.md).</summary>
public sealed class SceneBuilder(ComponentTypes types, Resources resources)
{
    private readonly List<(Component Component, MapNode Fields)> unbound = [];

    /// <summary>Builds and binds a built-in scene file. The tree does not run until it joins a game.</summary>
    /// <param name="with">Values for the file's <c>$names</c>.</param>
    public SceneObject Load(string path, MapNode? with = null)
    {
        var file = resources.GetScene(path);
        var root = new SceneObject(System.IO.Path.GetFileNameWithoutExtension(path)) { Size = Screen.ReferenceSize };
        foreach (var (name, node) in (with is null ? file : SceneFile.Fill(file, with).Map).Entries) root.Add(Create(name, node.Map));
        Bind(new Binder(types, resources));
        return root;
    }

    /// <summary>Makes an object with its components and children. Their fields wait for <see cref="Bind"/>.</summary>
    public SceneObject Create(Scalar name, MapNode description)
    {
        var item = new SceneObject(name.Value) { Source = name.Place };
        foreach (var (key, value) in description.Entries)
        {
            switch (key.Value)
            {
                case "at": item.Position = value.Pair; break;
                case "size": item.Size = value.Pair; break;
                case "scale": item.Scale = value.Pair; break;
                case "rotation": item.Rotation = value.Number; break;
                case "shown": item.SetShown(value.Boolean); break;
                case "clips": item.Clips = value.Boolean; break;
                case "tag": item.Tag = value.Text; break;
                case "children":
                    foreach (var (childName, child) in value.Map.Entries) item.Add(Create(childName, child.Map));
                    break;
                default: AddComponent(item, key, value); break;
            }
        }
        return item;
    }

    public Component AddComponent(SceneObject item, Scalar type, Node fields)
    {
        var component = item.Add(types.Create(type));
        unbound.Add((component, fields.Map));
        return component;
    }

    /// <summary>Sets the fields of all components made so far. Fields can name objects made after their own.</summary>
    public void Bind(Binder binder)
    {
        for (var i = 0; i < unbound.Count; i++) binder.Bind(unbound[i].Component, unbound[i].Fields, unbound[i].Component.Object);
        unbound.Clear();
    }
}
