namespace Engine.Pictures;

/// <summary>A prop with its settings, as a set, a slot or the list of things describes it.</summary>
internal sealed record Thing(string Name, Prop Prop)
{
    private SKRect[]? fitBox;

    public Vector2 At { get; init; }

    /// <summary>Negative across when the thing is flipped.</summary>
    public Vector2 Scale { get; init; } = Vector2.One;

    public float Rotate { get; init; }
    public float Opacity { get; init; } = 1;
    public SKColor Tint { get; init; } = SKColors.White;
    public Condition? When { get; init; }

    /// <summary>A dial keeps to the middle of its slot, as the live dial that covers it does.</summary>
    public bool IsDial { get; init; }

    /// <summary>How far along its slot a sliding dial is.</summary>
    public float? Slide { get; init; }

    public IReadOnlyDictionary<string, SKColor> Colours { get; init; } = new Dictionary<string, SKColor>();
    public IReadOnlyList<(string Name, Condition? When, float Amount)> Poses { get; init; } = [];
    public IReadOnlyDictionary<string, Row> Rows { get; init; } = new Dictionary<string, Row>();
    public IReadOnlyList<(Condition When, IReadOnlyList<Change> Changes)> Ifs { get; init; } = [];

    /// <summary>The facts that it and its fills ask, each with the first line that does.</summary>
    public IReadOnlyDictionary<string, Place> Facts { get; init; } = new Dictionary<string, Place>();

    /// <summary>The most elements that drawing it can take.</summary>
    public long Weight { get; init; }

    /// <summary>The most levels of elements that drawing it can go through.</summary>
    public int Depth { get; init; }

    /// <summary>The box by which it is fitted. Changes and progress do not alter it, so the thing never jumps.</summary>
    // Held in an array so that another thread sees either the whole box or none.
    public SKRect FitBox => (fitBox ??= [Prop.ViewBox ?? Composer.Measure(this)])[0];
}
