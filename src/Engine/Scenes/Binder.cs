using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>Turns the values in a scene file into the fields of components and records.</summary>
public class Binder(ComponentTypes types, Resources resources)
{
    /// <param name="owner">The object from which the names of other objects are looked up.</param>
    public void Bind(object target, MapNode values, SceneObject owner)
    {
        var unset = SceneField.Of(target.GetType()).ToList();
        foreach (var (key, value) in values.Entries)
        {
            var field = unset.Find(field => field.Name.Equals(key.Value, StringComparison.OrdinalIgnoreCase)) ?? throw key.Error(
                $"{target.GetType().Name} has no field '{key.Value}' (it has {string.Join(", ", SceneField.Of(target.GetType()).Select(known => known.Name))})");
            field.Set(target, Convert(field.Type, value, owner));
            unset.Remove(field);
        }
        foreach (var field in unset)
        {
            if (Supply(target, field, owner) is { } value) field.Set(target, value);
            else if (field.IsRequired) throw values.Error($"{target.GetType().Name} needs '{field.Name}'");
        }
    }

    /// <summary>A value for a field that the file leaves out, or null to keep its default.</summary>
    protected virtual object? Supply(object target, SceneField field, SceneObject owner) => null;

    protected virtual object Convert(Type type, Node node, SceneObject owner)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string)) return node.Text;
        if (type == typeof(int)) return node.Integer;
        if (type == typeof(float)) return node.Number;
        if (type == typeof(bool)) return node.Boolean;
        if (type == typeof(Vector2)) return node.Pair;
        if (type == typeof(SKColor)) return Palette.Read(node);
        if (type == typeof(PictureName)) return new PictureName(node.Text);
        if (type == typeof(Picture)) return resources.RequirePicture(node);
        if (type == typeof(Template)) return new Template(node.Map, types, resources);
        if (type == typeof(Action)) return Delegate.Combine([.. node.Items.Select(call => ReadCall(call, owner))])!;
        if (type == typeof(SceneObject)) return FindObject(node, type, owner);
        if (type.IsEnum) return ReadEnum(type, node);
        if (type.IsSubclassOf(typeof(Component)))
        {
            var found = FindObject(node, type, owner);
            return found.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw node.Error($"'{found.Name}' has no {type.Name}");
        }
        if (type.IsArray)
        {
            var array = Array.CreateInstanceFromArrayType(type, node.Items.Count);
            for (var i = 0; i < array.Length; i++) ((IList)array)[i] = Convert(type.GetElementType()!, node.Items[i], owner);
            return array;
        }
        var record = Activator.CreateInstance(type)!;
        Bind(record, node.Map, owner);
        return record;
    }

    /// <summary>The nearest object of that name: below the owner, else below its parent, and so on up.</summary>
    protected virtual SceneObject FindObject(Node name, Type wanted, SceneObject owner) => FindObject(name.Text, name, owner);

    private static SceneObject FindObject(string path, Node node, SceneObject owner)
    {
        for (var scope = owner; scope is not null; scope = scope.Parent)
        {
            if ((scope.Name == path ? scope : scope.Find(path)) is { } found) return found;
        }
        throw node.Error($"unknown object '{path}'");
    }

    private static object ReadEnum(Type type, Node node) =>
        Enum.TryParse(type, node.Text, ignoreCase: true, out var value) && Enum.IsDefined(type, value)
            ? value
            : throw node.Error($"'{node.Text}' is no {type.Name}");

    private Action ReadCall(Node call, SceneObject owner)
    {
        var parts = call.Text.TrimEnd(')').Split('(', 2);
        var dot = parts[0].LastIndexOf('.');
        var item = dot < 0 ? owner : FindObject(parts[0][..dot], call, owner);
        var name = parts[0][(dot + 1)..];
        foreach (var target in item.Components.Append<object>(item))
        {
            foreach (var method in target.GetType().GetMember(name, MemberTypes.Method, BindingFlags.Public | BindingFlags.Instance).Cast<MethodInfo>())
            {
                if (method.GetParameters().Length != parts.Length - 1) continue;
                object[] arguments = [.. method.GetParameters().Select(parameter => Convert(parameter.ParameterType, new Scalar(call.Place, parts[1]), owner))];
                return () => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
        }
        throw call.Error($"nothing on '{item.Name}' has a public '{name}'");
    }
}
