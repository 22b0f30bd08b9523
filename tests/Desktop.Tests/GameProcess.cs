/*
 * Starts the built program as a child process with a controlled environment and collects its
 * output, for tests that look at exit status and logs. The constructor starts it and begins
 * reading both streams; WaitForEnd or Kill then hands over the results, and Dispose ends whatever
 * still runs.
 */
using System.Diagnostics;
using System.Reflection;

namespace Desktop.Tests;

/// <summary>The built program, running apart from the tester's own display, sound and language.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    public GameProcess(IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(Folder, "forty-two-doors.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["LANG"] = "en_US.UTF-8", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        // The child inherits the tester's environment, so these are removed first; the caller's
        // values come after and can set them again.
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "LANGUAGE", "LC_ALL" }) start.Environment.Remove(name);
        foreach (var (name, value) in environment) start.Environment[name] = value;
        // Both streams are read from the start, because a full pipe would block the program and it
        // would never exit.
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    /// <summary>Where the program lies, with its <c>bundles</c> and <c>resources</c>.</summary>
    public static string Folder { get; } =
        typeof(GameProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "ProgramFolder").Value!;

    public bool HasEnded => process.HasExited;

    /// <summary>
    /// Waits at most 60 seconds, then throws and leaves the process running until Dispose.
    /// </summary>
    public (int Status, string Output, string Errors) WaitForEnd() => process.WaitForExit(TimeSpan.FromSeconds(60))
        ? (process.ExitCode, output.Result, errors.Result)
        : throw new TimeoutException("The game is still running.");

    /// <summary>Ends the game, and returns all that it logged.</summary>
    public string Kill()
    {
        process.Kill();
        return WaitForEnd().Errors;
    }

    public void Dispose()
    {
        // Harmless after a normal end, as killing an exited process does nothing.
        Kill();
        process.Dispose();
    }
}
