namespace Engine;

/// <summary>An object described in a component's field, of which the component makes copies while it runs.</summary>
public sealed class Template(MapNode description, ComponentTypes types, Resources resources)
{
    public SceneObject Create(SceneObject parent, string name)
    {
        var builder = new SceneBuilder(types, resources);
        var copy = builder.Create(new Scalar(description.Place, name), description);
        builder.Bind(new Binder(types, resources));
        return parent.Add(copy);
    }
}
