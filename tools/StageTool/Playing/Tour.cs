namespace StageTool;

/// <summary>Looks at everything that can be looked at without getting any further.</summary>
public static class Tour
{
    /// <summary>Tours the stage in each state of progress that the walkthrough passed through.</summary>
    /// <param name="watcherAt">Gives the watcher for the checkpoint of an index.</param>
    public static void OfEveryState(Playthrough playthrough, Faults faults, Func<int, Watcher[]> watcherAt) =>
        Parallel.ForEach(playthrough.Checkpoints.Index().DistinctBy(entry => entry.Item.Progress), entry => faults.Guard(
            () => $"looking around after {entry.Item.Occasion}",
            () => Take(playthrough.Resume(entry.Item, watcherAt(entry.Index)))));

    private static void Take(Player player)
    {
        var game = player.Game;
        if (game.IsCleared) return;
        foreach (var item in game.Bar.ToList()) game.Inspect(item);

        var visited = new HashSet<Room>();
        while (player.Navigator.GoTo(room => !visited.Contains(room)))
        {
            var room = game.Room;
            visited.Add(room);

            // What lies behind a lid or a door is nearest now, and would be shut away again on the way back.
            player.Navigator.Uncover(() => false);
        }
    }
}
