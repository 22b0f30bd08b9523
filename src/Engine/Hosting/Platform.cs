namespace Engine;

/// <summary>What the game needs from the machine it runs on.</summary>
public sealed record Platform(IDataFolder Data)
{
    public Resources Resources { get; init; } = Resources.BesideProgram;
    public DeviceLanguage Language { get; init; } = DeviceLanguage.English;
    public Action<Uri> OpenBrowser { get; init; } = _ => { };
    public Action<string> Log { get; init; } = _ => { };
    public Func<DateTime> LocalTime { get; init; } = () => DateTime.Now;

    public static string Name => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    /// <summary>Opens a web page. Other kinds of address could start programs, and are passed over.</summary>
    public void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https") OpenBrowser(uri);
        else Log($"Not opening '{address}': it is not an http or https address.");
    }
}
