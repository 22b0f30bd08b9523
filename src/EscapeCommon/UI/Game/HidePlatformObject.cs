namespace EscapeCommon;

/// <summary>Hides an object that does not belong on this platform. The desktop follows Android's setting.</summary>
public sealed class HidePlatformObject : Component
{
    public bool isAds;
    public bool isReview;
    public bool hideAndroid;
    public bool hideIOS;

    protected override void OnStarted() => SetShown(!hideAndroid || isAds || isReview);
}
