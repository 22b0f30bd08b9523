/*
 * Writes a line per tap with the screen, the target and the bar, starring the selected item, and
 * remembers the last session so that a tap in another one is announced as a restart.
 */
namespace StageTool;

/// <summary>Tells each tap as it is made.</summary>
public sealed class TapPrinter(TextWriter output) : Watcher
{
    private Session? last;

    public override void Tapping(Session game, SceneObject target, SKPoint pixel)
    {
        if (last is not null && last != game) output.WriteLine("-- the app is closed just after its last saving tap, and started again");
        last = game;
        // Shared controls are not among the scene's targets, so they go by their object's name.
        var name = game.Scene.Targets.FirstOrDefault(known => known.Object == target)?.Name ?? target.Name;
        var bar = game.Bar.Select(item => (item == game.Items.GetSelectedItem() ? "*" : "") + game.Stage.Ids.NameOf(item));
        output.WriteLine($"{(game.IsPlaying ? game.ScreenName : "title"),-24} {name,-20} [{string.Join(' ', bar)}]");
    }
}
