namespace EscapeOriginal;

/// <summary>Deletes the screenshots and the downloaded bundles. Progress and clear marks stay.</summary>
public sealed class DeleteDialog : Component
{
    public required SceneObject confirmMessage;
    public required SceneObject completeMessage;
    public required SceneObject errorMessage;

    public enum MessageTypes
    {
        Confirm,
        Complete,
        Error,
    }

    public void OnClickOK()
    {
        SoundManager.Play("button");
        AssetManager.Instance.Bundle = null;
        var app = App.Current;
        var screenshotsGone = app.Platform.Data.DeleteAll(name => name.Contains("Screenshot"), app.Platform.Log);
        // The lists of screenshots were among those files, and the store must not remember them.
        app.Saves.Reread();
        var cacheGone = app.Service<BundleLoader>().Cache.Clear();
        showMessage(screenshotsGone && cacheGone ? MessageTypes.Complete : MessageTypes.Error);
    }

    protected override void OnShown() => showMessage(MessageTypes.Confirm);

    private void showMessage(MessageTypes type)
    {
        confirmMessage.SetShown(type == MessageTypes.Confirm);
        completeMessage.SetShown(type == MessageTypes.Complete);
        errorMessage.SetShown(type == MessageTypes.Error);
    }
}
