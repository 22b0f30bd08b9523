using System.Buffers.Binary;
using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>An Xvfb screen of its own, with no window manager, and a pointer moved by xdotool.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("forty-two-doors-");
    private readonly Process server;
    private readonly Screen screen;

    public VirtualDisplay(Screen screen)
    {
        this.screen = screen;
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{screen.Width}x{screen.Height}x24", "-fbdir", folder.FullName, "-nocursor", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool with these words, and returns what it prints.</summary>
    public string Do(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        var printed = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? printed : throw new InvalidOperationException($"xdotool {commands} failed.");
    }

    public SKBitmap Screenshot()
    {
        // Xvfb keeps its screen as an XWD file: a header, a colour table of 12 bytes an entry, and the pixels.
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var pixels = file.AsSpan(BinaryPrimitives.ReadInt32BigEndian(file) + 12 * BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(76)));
        for (var alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = 255;
        var bitmap = new SKBitmap(screen.Width, screen.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        pixels[..bitmap.ByteCount].CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket and lock file with it.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
