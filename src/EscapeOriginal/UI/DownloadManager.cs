namespace EscapeOriginal;

/// <summary>Holds the base address of the stage bundles: a web address, or a folder on this machine.</summary>
public sealed class DownloadManager : SingletonComponent<DownloadManager>
{
    public string downloadURL_android = "";
    public string downloadURL_iOS = "";

    public string GetDownloadURL() => downloadURL_android;
}
