namespace Engine.Pictures;

/// <summary>The poses and colours in force at some depth of a prop: a part's own, then its thing's, then the prop's.</summary>
internal sealed class Outfit(Prop prop, Look look, Outfit? outer = null)
{
    public float Pose(string name) => look.Poses.TryGetValue(name, out var amount) ? amount : outer?.Pose(name) ?? 0;

    public SKColor Colour(string name) => Changed(name) ?? prop.Colours[name].In(this);

    /// <summary>How far an element with this <c>when</c> is drawn.</summary>
    public float Shows(Condition? when) => when?.Degree(this, static (outfit, pose) => outfit.Pose(pose)) ?? 1;

    public Outfit With(Look part) => part.Poses.Count + part.Colours.Count == 0 ? this : new Outfit(prop, part, this);

    public Outfit For(Inclusion inclusion)
    {
        var included = new Look();
        foreach (var pose in inclusion.Poses) included.Poses[pose] = 1;
        foreach (var (name, colour) in inclusion.Colours) included.Colours[name] = colour.In(this);
        return new Outfit(inclusion.Prop, included);
    }

    private SKColor? Changed(string name) => look.Colours.TryGetValue(name, out var colour) ? colour : outer?.Changed(name);
}
