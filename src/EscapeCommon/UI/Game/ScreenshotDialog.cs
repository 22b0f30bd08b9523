/*
 * Shows the files that DataManager lists, one to an image slot, and switches between a list page
 * and a detail page. ShowList reads the names again, decodes a picture for each slot and returns
 * to the list page, both on showing and after a deletion. Slot i and screenshotFiles[i] stand for
 * the same screenshot, which is why the tap methods take a slot's index.
 */
namespace EscapeCommon;

/// <summary>The gallery: the stage's screenshots as thumbnails, and one of them large.</summary>
public class ScreenshotDialog : Component
{
    public required SceneObject listUI;
    public required SceneObject detailUI;
    public required SceneObject message;
    public required Image[] images;
    public required Image detailImage;

    private List<string> screenshotFiles = [];

    public void TapImageButton(int i)
    {
        Play("button");
        // Reuses the thumbnail's decoded picture, so the file is not read a second time.
        Display(detailImage, images[i].Picture);
        ShowPage(detail: true);
    }

    public void TapDeleteImageButton(int i)
    {
        Play("button");
        DataManager.Instance.DeleteScreenshotFile(screenshotFiles[i]);
        ShowList();
    }

    public void TapBackButton()
    {
        Play("cancel");
        ShowPage(detail: false);
    }

    protected override void OnShown() => ShowList();

    protected override void OnHidden()
    {
        // Lets go of the decoded pictures, the large one included, while the gallery is hidden;
        // the next OnShown decodes the thumbnails again.
        foreach (var image in images.Append(detailImage)) image.Picture = null;
    }

    private static void Display(Image image, Picture? picture)
    {
        image.Picture = picture;
        image.SetShown(picture is not null);
    }

    private void ShowList()
    {
        screenshotFiles = DataManager.Instance.GetScreenshotFiles();
        message.SetShown(screenshotFiles.Count == 0);
        // With 2 files and 4 slots, slots 0 and 1 are filled and 2 and 3 hidden; files beyond the
        // last slot are not shown. A file that gives no picture leaves its own slot hidden, and
        // later ones do not move up.
        for (var slot = 0; slot < images.Length; slot++) Display(images[slot], slot < screenshotFiles.Count ? getSprite(slot) : null);
        ShowPage(detail: false);
    }

    private void ShowPage(bool detail)
    {
        listUI.SetShown(!detail);
        detailUI.SetShown(detail);
    }

    /// <summary>Null for a file that is missing, cannot be read or is no picture.</summary>
    private BitmapPicture? getSprite(int i)
    {
        var (platform, name) = (App.Current.Platform, screenshotFiles[i]);
        try
        {
            return platform.Data.Read(name) is { } bytes ? BitmapPicture.Decode(name, bytes) : null;
        }
        catch (IOException error)
        {
            platform.Log($"Cannot read {name}: {error.Message}");
            return null;
        }
    }
}
