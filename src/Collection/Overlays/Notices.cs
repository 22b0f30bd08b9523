namespace Collection;

/// <summary>Short messages that lie over the banner for a while, one after another, and take no taps.</summary>
internal sealed class Notices : Component
{
    private const double SecondsShown = 6;
    private const int RestoredText = 95;
    private const int StartedAfreshText = 96;
    private const int NotSavingText = 97;

    private readonly Queue<int> waiting = new();
    private Sequence? showing;

    // A notice waits for the next frame: trouble can be met while a scene is half built and no text is loaded.
    protected override bool NeedsFrames => waiting.Count > 0 && showing is not { IsRunning: true };

    public void Tell(SaveTrouble trouble) => Tell(trouble switch
    {
        SaveTrouble.Restored => RestoredText,
        SaveTrouble.StartedAfresh => StartedAfreshText,
        _ => NotSavingText,
    });

    public void Tell(int textId)
    {
        if (!waiting.Contains(textId)) waiting.Enqueue(textId);
    }

    protected override void OnFrame(float seconds) => showing = StartSequence(Show(waiting.Dequeue()));

    private static IEnumerable<Wait> Show(int textId)
    {
        var notice = Overlay.Open<Panel>("notice").Object;
        notice.Find("NoticeText")!.Get<Label>()!.Text = TextManager.Get(textId);
        yield return Wait.Seconds(SecondsShown);
        notice.Destroy();
    }
}
