/*
 * Gathers what is met over many plays in one shared set, then reports what is missing from it.
 * Sessions call the watcher methods while they run, possibly on several threads at once, and
 * Report is meant for the end, when the plays are over. What it names can be excused by the
 * walkthrough's lists of spare items and targets.
 */
using System.Collections.Concurrent;

namespace StageTool;

/// <summary>Notes every room, class, item and target that any play has met, to name those that none has.</summary>
internal sealed class Coverage : Watcher
{
    /// <summary>
    /// Used as a set, so the values mean nothing. Rooms, classes, items and targets share it under
    /// keys of their own.
    /// </summary>
    private readonly ConcurrentDictionary<object, bool> met = [];

    public override void Ticked(Session game)
    {
        if (!game.IsPlaying) return;

        // A room may send the player on in the very frame that shows it.
        met.TryAdd(game.Rooms.GetPreviousRoom(), true);
        // The room on show is noted as well as the previous one, which a room that moves on at
        // once would otherwise miss.
        met.TryAdd(game.Room.Object.Name, true);
        foreach (var effect in game.Scene.Effects)
        {
            if (effect.IsLive) met.TryAdd(effect.GetType(), true);
        }
    }

    public override void Saved(Session game)
    {
        foreach (var item in game.Bar) met.TryAdd(item, true);
    }

    public override void Settled(Session game)
    {
        if (!game.IsPlaying) return;
        if (game.IsInspecting) met.TryAdd(game.CloseUp.ShownItem, true);
        foreach (var target in game.Targets)
        {
            // The lookup comes first, so a target already met is not asked again whether it is
            // live.
            if (!met.ContainsKey(target.Id) && target.IsLive) met.TryAdd(target.Id, true);
        }
    }

    public void Report(Session game, Walkthrough walkthrough, Faults faults)
    {
        foreach (var (name, room) in game.Scene.Rooms.Where(room => !met.ContainsKey(room.Key))) faults.Add(room.Object.Source.Error($"{name} is never reached"));
        foreach (var effect in game.Scene.Effects.Where(effect => !met.ContainsKey(effect.GetType())))
        {
            faults.Add(effect.Object.Source.Error($"the class {effect.GetType().Name} is never shown"));
        }
        foreach (var name in game.Stage.Ids.Items.Where(item => !met.ContainsKey(item.Value)).Select(item => item.Key).Except(walkthrough.SpareItems))
        {
            faults.Add(game.Stage.Definition.Scene.Error($"the item {name} is never held or shown (if that is meant, list it under the walkthrough's 'spareItems')"));
        }
        // Targets of a room that was never reached are left out, since the room has its own fault.
        // Those without a room are always looked at.
        foreach (var target in game.Scene.Targets.Where(target => !met.ContainsKey(target.Id) && (target.Room is null || met.ContainsKey(target.Room.Object.Name))))
        {
            // This is the spelling the walkthrough must use, such as 'Garden lid'. Targets without
            // a room go under ItemDialog.
            var entry = $"{target.Room?.Object.Name ?? nameof(ItemDialog)} {target.Name}";
            if (walkthrough.SpareTargets.Contains(entry)) continue;
            faults.Add(target.Object.Source.Error($"the target {target} can never be tapped (if that is meant, list '{entry}' under the walkthrough's 'spareTargets')"));
        }
    }
}
