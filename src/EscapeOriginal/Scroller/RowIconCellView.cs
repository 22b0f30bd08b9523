/*
 * Shows one registry entry and, when tapped, fetches its bundle and fades to its scene. SetData
 * must come first, as the tap, the clear mark and the long press all work on what it stored.
 * OnClicked puts up the loading dialog and starts DownloadAssets, which ends either in the stage's
 * scene or in the error dialog.
 */
namespace EscapeOriginal;

/// <summary>One stage in the list: its icon, title and clear mark. A tap loads the stage and starts it.</summary>
public sealed class RowIconCellView : Component
{
    /// <summary>
    /// Counts the first try too: three loads at most, with a one-second wait before the second and
    /// the third.
    /// </summary>
    public const int RetryCount = 3;

    private const double RetrySeconds = 1;

    /// <summary>The card that is tapped. It takes the name of the stage it shows.</summary>
    public required SceneObject container;

    public required Image iconImage;
    public required Label titleText;
    public required Image clearImage;
    public required Picture checkOnSprite;
    public required Picture checkOffSprite;
    public required ShutDoor shutDoor;

    private int sceneIndex;
    private string projectName = "";
    private uint assetVersion;

    public void SetData(IconData? data)
    {
        container.SetShown(data is not null);
        if (data is null) return;
        (projectName, sceneIndex, assetVersion) = (data.projectName, data.sceneIndex, data.assetVersion);
        // The title is also the key under which the clear mark is saved, so it has to be set
        // before ShowClearStatus looks the mark up.
        container.Name = titleText.Text = data.title;
        iconImage.Picture = data.LoadIcon();
        // A stage without an icon counts as one without content and gets the numbered door; null
        // takes the door away.
        shutDoor.Show(iconImage.Picture is null ? sceneIndex : null);
        ShowClearStatus();
    }

    public bool IsClear() => SaveStoreManager.Load(titleText.Text, EscapeGameUtils.COLLECTION_FILE, false);

    public void SetClearStatus(bool value) => SaveStoreManager.Save(titleText.Text, value, EscapeGameUtils.COLLECTION_FILE);

    public void ShowClearStatus() => clearImage.Picture = IsClear() ? checkOnSprite : checkOffSprite;

    public void OnLongPress()
    {
        var dialog = StageSelectManager.Find().GetCheckClearDialog();
        dialog.SetRowIconCellView(this);
        dialog.ShowDialog();
    }

    public void OnClicked()
    {
        // A tap during a fade is ignored, so no second load starts while the scene is changing.
        if (App.Current.Fader.IsFading) return;
        SoundManager.Play("button");
        StageSelectManager.Find().GetLoadingDialog().Show();
        StartSequence(DownloadAssets());
    }

    private IEnumerable<Wait> DownloadAssets()
    {
        var address = DownloadManager.Instance.GetDownloadURL() + projectName;
        var assets = AssetManager.Instance;
        // Emptied first, because a bundle left from another stage would end the loop before its
        // first load and pass for this one.
        assets.Bundle = null;
        for (var attempts = 0; attempts < RetryCount && assets.Bundle is null; attempts++)
        {
            if (attempts > 0) yield return Wait.Seconds(RetrySeconds);
            yield return Wait.For(App.Current.Service<BundleLoader>().Load(address, assetVersion, bundle => assets.Bundle = bundle));
        }

        // Still null here means that every attempt failed.
        if (assets.Bundle is not null)
        {
            EscapeGameUtils.FadeToScene(sceneIndex);
            yield break;
        }
        var manager = StageSelectManager.Find();
        manager.GetLoadingDialog().Hide();
        manager.GetErrorDialog().Show();
    }
}
