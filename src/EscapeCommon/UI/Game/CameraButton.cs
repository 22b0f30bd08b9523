namespace EscapeCommon;

/// <summary>Keeps the room's picture as a PNG file, for the gallery.</summary>
public sealed class CameraButton : Component
{
    /// <summary>How far the room's picture lies above the middle of the screen, in reference units.</summary>
    private const float marginHeight = 120;

    /// <summary>The controls that lie on the room's picture and are left out of the screenshot.</summary>
    public SceneObject? overlay;

    public void OnClicked()
    {
        Play("camera");
        StartSequence(CreateScreenShot());
    }

    /// <summary>The room's picture in pixels from the top left. Rounded as its clip is, so no ground shows at an edge.</summary>
    private static SKRectI SquareOn(Screen screen)
    {
        var side = Screen.ReferenceSize.X * screen.Scale;
        var (left, top) = ((screen.Width - side) / 2, (screen.Height - side) / 2 - marginHeight * screen.Scale);
        return SKRectI.Create((int)(left + .5f), (int)(top + .5f), (int)side, (int)side);
    }

    private IEnumerable<Wait> CreateScreenShot()
    {
        yield return Wait.EndOfFrame;
        var app = App.Current;
        var fileName = $"{GameManager.Instance.ProjectName}Screenshot_{app.Platform.LocalTime():yyyyMMddHHmmssfff}.png";
        overlay?.Hide();
        using var picture = app.Capture(SquareOn(app.Screen));
        overlay?.Show();
        try
        {
            app.Platform.Data.Write(fileName, BitmapPicture.EncodePng(picture));
            DataManager.Instance.SaveScreenshotFile(fileName);
        }
        catch (IOException error)
        {
            app.Platform.Log($"Cannot write {fileName}: {error.Message}");
        }
    }
}
