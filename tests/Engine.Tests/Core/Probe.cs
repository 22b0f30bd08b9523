/*
 * Writes a mark and its object's name to the test's log at each step of its life, then runs the
 * action that the test has set for that step, if any.
 */
namespace Engine.Tests.Core;

/// <summary>Notes its life cycle: <c>*</c> created, <c>+</c> shown, <c>!</c> started, <c>-</c> hidden.</summary>
internal sealed class Probe(List<string> log) : Component
{
    public Action? WhenCreated { get; set; }
    public Action? WhenShown { get; set; }
    public Action? WhenHidden { get; set; }
    public int Counter { get; set; }

    protected override void OnCreated() => Note('*', WhenCreated);

    protected override void OnStarted() => Note('!', null);

    protected override void OnShown() => Note('+', WhenShown);

    protected override void OnHidden() => Note('-', WhenHidden);

    private void Note(char mark, Action? then)
    {
        // Logged first, so the mark stands before those that the action causes, and remains if it
        // throws.
        log.Add(mark + Object.Name);
        then?.Invoke();
    }
}
