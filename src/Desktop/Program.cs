/*
 * Runs the program from arguments to exit code: 0 after a game or the help text, 1 when the
 * machine cannot run it, 2 for a wrong command line. Other exceptions are not caught here.
 */
using Collection;

namespace Desktop;

/// <summary>Starts the game in a window, or says in one line why it cannot.</summary>
internal static class Program
{
    [STAThread]
    private static int Main(string[] args)
    {
        try
        {
            var options = Options.Parse(args);
            if (options.Help) Console.WriteLine(Options.Usage);
            else Play(options);
            return 0;
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine($"{error.Message}\n\n{Options.Usage}");
            return 2;
        }
        catch (CannotStartException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// The data folder is claimed before a window opens, so a second copy stops early. Disposal
    /// runs backwards: the speaker goes before the window, whose Dispose shuts SDL down, and the
    /// claim is released last.
    /// </summary>
    private static void Play(Options options)
    {
        var data = new DiskFolder(options.DataFolder);
        if (!data.TryLock(out var claim)) throw new CannotStartException($"{Window.Title} is already running on the data in {data.Path}.");
        using (claim)
        {
            Device.RequireFont();
            using var window = new Window(options.Size);
            var platform = new Platform(data) { Language = Device.Language, OpenBrowser = Device.OpenBrowser, Log = Console.Error.WriteLine };
            var app = Game.Create(platform, new GameOptions { BundleUrl = options.BundleUrl, ConsentRequired = options.ConsentRequired });
            using var speaker = new Speaker(app.Mixer);
            new GameLoop(app, window, speaker).Run();
        }
    }
}
