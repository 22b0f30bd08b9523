/*
 * Works out the state of one thing in a picture from the facts in its Progress. The constructor
 * settles presence, colours and poses, fills the slots with further actors, and only then makes
 * the conditional changes, since those may reach into the fills. Apply follows a change's steps to
 * this actor's look, a part, a slot, or on down into a fill.
 */
using Kinds = Engine.Pictures.Change.Kinds;

namespace Engine.Pictures;

/// <summary>A thing as one picture has it: its conditions answered, its slots filled and its changes made.</summary>
internal sealed class Actor
{
    private readonly Progress progress;
    private readonly Dictionary<string, Look> looks = [];
    private readonly Dictionary<string, Actor?> fills = [];

    public Actor(Thing thing, Progress progress)
    {
        this.progress = progress;
        Thing = thing;
        Present = thing.When?.Holds(progress.Asked) ?? true;
        foreach (var (name, colour) in thing.Colours) Look.Colours[name] = colour;
        // Only a condition that fails gives 0; a pose without one keeps its amount.
        foreach (var (name, when, amount) in thing.Poses) Look.Poses[name] = when?.Holds(progress.Asked) == false ? 0 : amount;
        foreach (var (id, row) in thing.Rows)
        {
            var facts = row.Dials is null ? progress.Asked : progress.Present;
            for (var index = 0; index < row.Fills.Count; index++) Put(Slot.KeyOf(id, index), row.Fills[index].Under(facts));
        }
        foreach (var change in thing.Ifs.Where(entry => entry.When.Holds(progress.Asked)).SelectMany(entry => entry.Changes)) Apply(change);
    }

    public Thing Thing { get; }
    public bool Present { get; }
    public Look Look { get; } = new();

    /// <summary>The look of a part, or of a slot by its key.</summary>
    public Look LookOf(string key) => looks.GetValueOrDefault(key, Look.Plain);

    public Actor? FillOf(Slot slot) => fills.GetValueOrDefault(slot.Key);

    /// <summary>Makes a change whose first step is this actor.</summary>
    public void Apply(Change change) => Apply(change.Steps.AsSpan(1), change);

    private void Apply(ReadOnlySpan<string> steps, Change change)
    {
        if (steps.IsEmpty)
        {
            Look.Apply(change);
        }
        else if (!Thing.Prop.Rows.TryGetValue(steps[0], out var slots))
        {
            OwnLook(steps[0]).Apply(change);
        }
        else if (slots == 1)
        {
            ApplyToSlot(Slot.KeyOf(steps[0], 0), steps[1..], change);
        }
        else if (steps.Length > 1)
        {
            // A longer row needs an index as its next step: row, 2, lid gives the key row.2 and
            // passes lid to the fill. The row's name alone changes nothing.
            ApplyToSlot($"{steps[0]}.{steps[1]}", steps[2..], change);
        }
    }

    private void ApplyToSlot(string key, ReadOnlySpan<string> rest, Change change)
    {
        var fill = fills.GetValueOrDefault(key);
        if (!rest.IsEmpty || change.Kind is Kinds.Pose or Kinds.Colour)
        {
            // Poses and colours belong to the occupant, so an empty slot drops them.
            fill?.Apply(rest, change);
        }
        else if (change.Kind == Kinds.Fill)
        {
            // Builds a new actor, so changes made to the former occupant go with it, while the
            // slot's own look stays.
            Put(key, change.Fill);
        }
        else
        {
            OwnLook(key).Apply(change);
            // An occupant that was itself hidden would otherwise stay unseen in a shown slot.
            if (change is { Kind: Kinds.Shown, Amount: > 0 }) fill?.Look.Shown = 1;
        }
    }

    private void Put(string key, Thing? thing) => fills[key] = thing is null ? null : new Actor(thing, progress);

    private Look OwnLook(string key) => looks.TryGetValue(key, out var look) ? look : looks[key] = new Look();
}
