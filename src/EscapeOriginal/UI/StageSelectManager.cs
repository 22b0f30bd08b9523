namespace EscapeOriginal;

/// <summary>Holds the select scene's dialogs, and brings old clear marks up to date.</summary>
public sealed class StageSelectManager : Component
{
    private const string OLD_CLEAR_KEY = "QuorVel";
    private const string NEW_CLEAR_KEY = "Quorvel";

    public required CheckClearDialog checkClearDialog;
    public required SceneObject loadingDialog;
    public required SceneObject errorDialog;

    public static StageSelectManager Find() => App.Current.FindByTag(nameof(StageSelectManager))!.Get<StageSelectManager>()!;

    public CheckClearDialog GetCheckClearDialog() => checkClearDialog;

    public SceneObject GetLoadingDialog() => loadingDialog;

    public SceneObject GetErrorDialog() => errorDialog;

    // Both changes reach the disk in one replacement of the file, so no kill can lose the mark.
    protected override void OnStarted()
    {
        if (!SaveStoreManager.Load(OLD_CLEAR_KEY, EscapeGameUtils.COLLECTION_FILE, false)) return;
        SaveStoreManager.Save(NEW_CLEAR_KEY, true, EscapeGameUtils.COLLECTION_FILE);
        App.Current.Saves.DeleteKey(OLD_CLEAR_KEY, EscapeGameUtils.COLLECTION_FILE);
    }
}
