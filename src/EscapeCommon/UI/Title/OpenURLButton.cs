namespace EscapeCommon;

/// <summary>Opens the web page for the device's language. It hides itself when it has no address.</summary>
public sealed class OpenURLButton : Component
{
    public int defaultIndex;
    public URLData[] urlList = [];

    private string Address =>
        (Array.Find(urlList, data => data.Language == App.Current.Platform.Language) ?? urlList.ElementAtOrDefault(defaultIndex)) is { } entry
            ? getURL(entry)
            : "";

    public void OnClicked()
    {
        Play("button");
        App.Current.Platform.OpenAddress(Address);
    }

    protected override void OnStarted() => SetShown(Address != "");

    private static string getURL(URLData data) => data.AndroidURL;

    /// <summary>The addresses for one language. The desktop opens the Android one.</summary>
    public sealed class URLData
    {
        public DeviceLanguage Language;
        public string AndroidURL = "";
        public string IosURL = "";
    }
}
