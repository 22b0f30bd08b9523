/*
 * Drives the window with real clicks, wheel turns and a resize, and gives a headless twin the same
 * input. Twin builds that reference game from the program's own resources and bundles, but with
 * its saves in memory. Click and WheelToTheEnd send the input to both, let two seconds pass in the
 * twin, and then wait for the window to match. That wait keeps the two in step before the next
 * input.
 */
using Collection;

namespace Desktop.Tests;

/// <summary>Each test plays the same game twice, headless and in the window, and compares what they draw.</summary>
public class WindowTests
{
    [LinuxFact]
    public void TheWheelAndClicksReachTheGameAtAnySize()
    {
        using var window = new RealWindow();
        var twin = Twin(DeviceLanguage.English);
        window.WaitToShow(twin);
        WheelToTheEnd(window, twin);
        Click(window, twin, "OptionsButton");

        // The value of the assignment is the new size, so twin and window both get 700 by 640.
        window.Resize(twin.App.Screen = new Screen(700, 640));
        window.WaitToShow(twin);
        Click(window, twin, "JapaneseButton");
        Assert.DoesNotContain("Error in", window.Game.Kill());

        // Opens the data folder of the game just killed, so the Japanese can only come from what
        // was saved.
        using var reopened = new RealWindow(window.DataFolder);
        reopened.WaitToShow(Twin(DeviceLanguage.Japanese));
    }

    [LinuxFact]
    public void TheGameRunsWithNoSoundDeviceAndNowhereToSave()
    {
        // /dev/null is not a directory, so nothing can be created below it, even by an
        // administrator.
        using var window = new RealWindow("/dev/null/data", ("SDL_AUDIO_DRIVER", "none"), ("LANG", "ja_JP.UTF-8"));
        var twin = Twin(DeviceLanguage.Japanese);
        window.WaitToShow(twin);
        Click(window, twin, "OptionsButton");
        Click(window, twin, "EnglishButton");

        var log = window.Game.Kill();
        Assert.Contains("without sound", log);
        Assert.Contains("Cannot write", log);
    }

    internal static HeadlessHost Twin(DeviceLanguage language)
    {
        var platform = new Platform(new MemoryFolder()) { Language = language, Resources = new Resources(Path.Combine(GameProcess.Folder, "resources")) };
        var twin = new HeadlessHost(Game.Create(platform, new GameOptions { BundleUrl = Path.Combine(GameProcess.Folder, "bundles") }));
        twin.Wait(2);
        return twin;
    }

    private static void Click(RealWindow window, HeadlessHost twin, string name)
    {
        // The window offers only pixels, so the twin is asked where the button is.
        var spot = twin.SpotOn(twin.Shown(name)!)!.Value;
        window.Click(spot);
        twin.Tap(spot);
        twin.Wait(2);
        window.WaitToShow(twin);
    }

    private static void WheelToTheEnd(RealWindow window, HeadlessHost twin)
    {
        var middle = new SKPoint(twin.App.Screen.Width / 2, twin.App.Screen.Height / 2);
        window.Wheel(middle, -60);
        twin.App.Pointer.Wheel(middle, -60);
        twin.Wait(2);
        window.WaitToShow(twin);
    }
}
