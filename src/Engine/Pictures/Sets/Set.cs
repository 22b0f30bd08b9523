namespace Engine.Pictures;

/// <summary>Things placed in a square, or one thing on its own.</summary>
internal sealed class Set
{
    public const float Side = 720;

    public static readonly SKRect Square = SKRect.Create(Side, Side);

    public Set(string name, OrderedDictionary<string, Thing> things, IReadOnlyDictionary<string, Host> hosts)
    {
        Name = name;
        Things = things;
        Hosts = hosts;
        Guests = things.Keys.Where(thing => hosts.GetValueOrDefault(thing) is { Inside: true }).ToLookup(thing => hosts[thing].Path);
        HostsFirst = [.. things.Keys.Where(thing => hosts.GetValueOrDefault(thing) is not { Inside: true }).OrderBy(thing => HostsOf(thing).Count())];
    }

    public string Name { get; }

    /// <summary>In the order they are drawn.</summary>
    public OrderedDictionary<string, Thing> Things { get; }

    /// <summary>What each thing is on or in.</summary>
    public IReadOnlyDictionary<string, Host> Hosts { get; }

    /// <summary>The things that are in each slot, by its path.</summary>
    public ILookup<string, string> Guests { get; }

    /// <summary>The things that are in no slot, each after whatever it stands on.</summary>
    public IReadOnlyList<string> HostsFirst { get; }

    public IReadOnlyDictionary<string, SKRect> Cameras { get; init; } = new Dictionary<string, SKRect>();
    public bool Vignette { get; init; }
    public bool IsLone { get; private init; }

    public static Set Lone(string name, Thing thing) =>
        new(name, new() { [name] = thing with { At = default, When = null } }, new Dictionary<string, Host>()) { IsLone = true };

    /// <summary>The paths that must be drawn for this one to be: itself, its beginnings, and what it is on or in.</summary>
    public IEnumerable<string> WayTo(string path) => HostsOf(Paths.ThingOf(path)).Prepend(path)
        .SelectMany(whole => Enumerable.Range(1, whole.Length).Where(end => end == whole.Length || whole[end] == '.').Select(end => whole[..end]));

    private IEnumerable<string> HostsOf(string thing)
    {
        for (; Hosts.TryGetValue(thing, out var host); thing = Paths.ThingOf(host.Path)) yield return host.Path;
    }

    internal sealed record Host(string Path, bool Inside, Place Place);
}
