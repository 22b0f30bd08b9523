using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A public field or settable property, which a scene file can set.</summary>
public sealed record SceneField(string Name, Type Type, bool IsRequired, Action<object, object?> Set)
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    private static readonly ConcurrentDictionary<Type, SceneField[]> Known = new();

    public static SceneField[] Of(Type type) => Known.GetOrAdd(type, _ =>
    [
        .. type.GetFields(Public).Where(field => !field.IsInitOnly)
            .Select(field => new SceneField(field.Name, field.FieldType, IsMarkedRequired(field), field.SetValue)),
        .. type.GetProperties(Public).Where(property => property.SetMethod is { IsPublic: true })
            .Select(property => new SceneField(property.Name, property.PropertyType, IsMarkedRequired(property), property.SetValue)),
    ]);

    private static bool IsMarkedRequired(MemberInfo member) => member.IsDefined(typeof(RequiredMemberAttribute));
}
