using Collection;

namespace Desktop.Tests;

/// <summary>Each test plays the same game twice, headless and in the window, and compares what they draw.</summary>
public class WindowTests
{
    [LinuxFact]
    public void ThePointerReachesTheGameAtAnySize()
    {
        using var window = new RealWindow();
        var twin = Twin(DeviceLanguage.English);
        window.WaitToShow(twin);
        WheelToTheEnd(window, twin, -1);
        window.Resize(twin.App.Screen = new Screen(700, 640));
        window.WaitToShow(twin);
        WheelToTheEnd(window, twin, 1);
        Assert.Equal("", window.Game.Kill());
    }

    [LinuxFact]
    public void TheGameRunsWithNowhereToSave()
    {
        using var window = new RealWindow("/dev/null/data", ("SDL_AUDIO_DRIVER", "none"), ("LANG", "ja_JP.UTF-8"));
        var twin = Twin(DeviceLanguage.Japanese);
        window.WaitToShow(twin);
    }

    private static HeadlessHost Twin(DeviceLanguage language)
    {
        var platform = new Platform(new MemoryFolder()) { Language = language, Resources = new Resources(Path.Combine(GameProcess.Folder, "resources")) };
        var twin = new HeadlessHost(Game.Create(platform, new GameOptions()));
        twin.Wait(2);
        return twin;
    }

    private static void WheelToTheEnd(RealWindow window, HeadlessHost twin, int direction)
    {
        var middle = new SKPoint(twin.App.Screen.Width / 2, twin.App.Screen.Height / 2);
        window.Wheel(middle, 60 * direction);
        twin.App.Pointer.Wheel(middle, 60 * direction);
        twin.Wait(2);
        window.WaitToShow(twin);
    }
}
