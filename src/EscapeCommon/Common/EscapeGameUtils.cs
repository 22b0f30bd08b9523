namespace EscapeCommon;

/// <summary>What the stages and the stage list must agree on.</summary>
public static class EscapeGameUtils
{
    public const float FADE_MULTIPLIER = 2;

    /// <summary>The save file of the clear marks, one under each stage's title.</summary>
    public const string COLLECTION_FILE = "Collection";

    public static void FadeToScene(int buildIndex) => App.Current.Fader.Fade(buildIndex, SKColors.Black, FADE_MULTIPLIER);
}
