namespace EscapeOriginal;

/// <summary>One entry of the stage registry.</summary>
/// <param name="sceneIndex">The stage's number, and the build index of its scene.</param>
/// <param name="title">Shown in the list, and the key of the stage's clear mark.</param>
/// <param name="projectName">Names the stage's bundle and save file.</param>
/// <param name="assetVersion">Raise it to make downloaded copies of the bundle out of date.</param>
/// <param name="iconImageName">Names the built-in icon.</param>
public sealed record IconData(int sceneIndex, string title, string projectName, uint assetVersion, string iconImageName)
{
    /// <summary>Null while the stage has no content.</summary>
    public Picture? LoadIcon() => App.Current.Platform.Resources.GetPicture("IconImages/" + iconImageName);
}
