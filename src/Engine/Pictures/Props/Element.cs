namespace Engine.Pictures;

/// <summary>A node of a prop: a shape, a slot, another prop or a group, with how it is placed and posed.</summary>
internal sealed record Element
{
    public Shape? Shape { get; init; }
    public Slot? Slot { get; init; }
    public Inclusion? Inclusion { get; init; }
    public Element[] Children { get; init; } = [];

    public string? Part { get; init; }
    public Matrix3x2 Transform { get; init; } = Matrix3x2.Identity;
    public float Opacity { get; init; } = 1;
    public SKPath? Clip { get; init; }
    public Condition? When { get; init; }
    public (string Pose, Movement Movement)[] Moves { get; init; } = [];
    public Vector2 Pivot { get; init; }

    /// <summary>Whether it counts towards the bounds of what holds it.</summary>
    public bool Counts { get; init; } = true;

    /// <summary>How many levels of elements it has, those of included props too.</summary>
    public int Depth => 1 + (Inclusion?.Prop.Depth ?? Children.Select(child => child.Depth).DefaultIfEmpty().Max());

    /// <summary>The ids of the parts and slots below it.</summary>
    public IEnumerable<string> InnerIds => Children.SelectMany(child => (child.Part ?? child.Slot?.Row) is { } id ? child.InnerIds.Append(id) : child.InnerIds);

    /// <summary>The box of its content in every pose's elements, before anything has moved.</summary>
    public SKRect? Measure(Matrix3x2 matrix)
    {
        var box = Shape?.Bounds(matrix) ?? (Slot is null ? Inclusion?.Prop.Root.Measure(matrix) : Boxes.Map(Slot.Box, matrix));
        foreach (var child in Children.Any(child => child.Counts) ? Children.Where(child => child.Counts) : Children)
        {
            box = Boxes.Union(box, child.Measure(child.Transform * matrix));
        }
        return Clip is null ? box : Boxes.Clip(box, Boxes.Map(Clip.TightBounds, matrix));
    }
}
