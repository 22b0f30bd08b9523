using EscapeCommon;
using EscapeGame;
using StageTool;

namespace Desktop.Tests;

public class WalkthroughTests
{
    [LinuxFact]
    public void NubbetsTapsLeadFromTheListToTheClearMarkOnDisk()
    {
        var taps = TapScript.Of(new Stage(Repository.Find("nubbet"), Repository.Art, Stages.TypesOf("Nubbet")));
        using var window = new RealWindow();
        var twin = WindowTests.Twin(DeviceLanguage.English);
        window.WaitToShow(twin);

        foreach (var (pixel, seconds) in taps)
        {
            window.Click(pixel);
            twin.Tap(pixel);
            twin.Wait(seconds);

            // Clicks queue up, so only an animation has to be waited for. A busy machine may need longer than it says.
            if (seconds == TapScript.Pause) continue;
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            if (twin.App.SecondsUntilWork is null) window.WaitToShow(twin);
        }

        window.WaitUntil(_ => new SaveStore(new DiskFolder(window.DataFolder), new UndoLog(), _ => { }).Load("Nubbet", EscapeGameUtils.COLLECTION_FILE, false));
        Assert.DoesNotContain("Error in", window.Game.Kill());
    }
}
