using System.Reflection;

namespace Engine;

/// <summary>The component classes that a scene file may name: the engine's, and those it is given.</summary>
public sealed class ComponentTypes(params IEnumerable<Type> candidates)
{
    private readonly Dictionary<string, Type> types = typeof(Component).Assembly.GetExportedTypes()
        .Concat(candidates)
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
        .Distinct()
        .ToDictionary(type => type.Name);

    public static ComponentTypes In(params Assembly[] assemblies) => new(assemblies.SelectMany(assembly => assembly.GetExportedTypes()));

    public Type Find(Scalar name) => types.GetValueOrDefault(name.Value) ?? throw name.Error($"unknown class or key '{name.Value}'");

    internal Component Create(Scalar name) => (Component)Activator.CreateInstance(Find(name))!;
}
