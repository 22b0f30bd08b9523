/*
 * Switches a stage between its title and its game, and decides which controls answer. Most dialogs
 * are only shown and hidden, but the item dialog also takes the room controls away while it is
 * open. SetRoomControls covers the room alone, and SetUI adds the item controls and the item
 * dialog. DoAnime uses SetUI to keep taps out while its frames play.
 */
namespace EscapeCommon;

/// <summary>Runs a stage's scene: its screens, controls and dialogs, and its frame animations.</summary>
public sealed class GameManager : SingletonComponent<GameManager>
{
    public required SceneObject game;
    public required SceneObject commonUI;
    public required SceneObject itemUI;
    public required ControlGroup gameCanvasGroup;
    public required ControlGroup itemDialogCanvasGroup;
    public required SceneObject itemDialog;
    public required SceneObject hintDialog;
    public required SceneObject clearDialog;
    public required SceneObject helpDialog;
    public SceneObject? reviewDialog;

    internal string gameTitle = "";
    internal string projectName = "";
    internal OriginalManager? originalManager;

    public GameManager() => dontDestroyObject = false;

    /// <summary>The stage's title, and the key of its clear mark.</summary>
    public string GameTitle => gameTitle;

    /// <summary>The stage's key, which names its save files.</summary>
    public string ProjectName => projectName;

    public OriginalManager OriginalManager => originalManager ?? throw new InvalidOperationException("The stage has no hint provider.");

    public void ShowGame()
    {
        game.Show();
        ShowUI();
        // Closes whatever an earlier game left open; hiding the item dialog also resets the item
        // status.
        HideItemDialog();
        HideHintDialog();
        HideClearDialog();
        HideReviewDialog();
        HideHelpDialog();
        // Marks the inputs for reset before InitRoom sets up the room.
        DataManager.Instance.ResetInput();
        ItemManager.Instance.ResetItemButtons();
        RoomManager.Instance.InitRoom();
    }

    public void HideGame()
    {
        game.Hide();
        RoomManager.Instance.MoveTitle();
    }

    public bool IsGameActive() => game.IsShownInScene;

    public void ShowUI() => SetUI(true);

    public void HideUI() => SetUI(false);

    public void ShowItemDialog(ItemTypes itemType)
    {
        itemDialog.Get<ItemDialog>()!.SetItemType(itemType);
        itemDialog.Show();
        // Only the room controls go; itemUI stays as it was while an item is viewed.
        SetRoomControls(false);
    }

    public void HideItemDialog()
    {
        itemDialog.Hide();
        ItemManager.Instance.ResetItemStatus();
        SetRoomControls(true);
    }

    public void ShowHintDialog() => hintDialog.Show();

    public void HideHintDialog() => hintDialog.Hide();

    public void ShowHelpDialog() => helpDialog.Show();

    public void HideHelpDialog() => helpDialog.Hide();

    public void ShowClearDialog() => clearDialog.Show();

    public void HideClearDialog() => clearDialog.Hide();

    public void ShowReviewDialog() => reviewDialog?.Show();

    public void HideReviewDialog() => reviewDialog?.Hide();

    public bool GotItem(GetParam param) => DataManager.Instance.GotItem(param.ItemType);

    /// <summary>
    /// An item can be used in one place and still be kept, so its own status may not tell. Where a
    /// UsedFlag is given, that flag decides instead.
    /// </summary>
    public bool WasItemUsed(UseParam param) =>
        param.UsedFlag == LogicFlags.None ? DataManager.Instance.UsedItem(param.ItemType) : DataManager.Instance.IsClearFlag(param.UsedFlag);

    /// <summary>Plays the frames with the controls away. <paramref name="inputUI"/> stays hidden afterwards.</summary>
    public IEnumerable<Wait> DoAnime(Image image, AnimeParam? animeParams, SceneObject? inputUI = null)
    {
        // Without frames nothing is hidden, not even inputUI.
        if (animeParams?.Exists() != true) yield break;
        HideUI();
        inputUI?.Hide();
        // The tap has already saved its progress; the picture on screen still knows how things stood.
        yield return Wait.For(ShowFrames(image, animeParams, image.Picture?.Facts));
        // Reached once the nested frames have run to their end.
        ShowUI();
    }

    /// <summary>Plays the frames while the player goes on playing.</summary>
    public IEnumerable<Wait> DoAnimeWithoutHide(Image image, AnimeParam? animeParams) =>
        animeParams is null ? [] : ShowFrames(image, animeParams, before: null);

    /// <summary>
    /// A stage opens on its title, with the game hidden.
    /// </summary>
    protected override void OnStarted() => HideGame();

    /// <summary>
    /// DoAnime passes the facts the old picture was drawn with, so the frames can start from the
    /// progress before the tap; null leaves only the present progress.
    /// </summary>
    private static IEnumerable<Wait> ShowFrames(Image image, AnimeParam anime, IFacts? before)
    {
        for (var frame = 0; frame < anime.SpriteNames.Length; frame++)
        {
            SoundManager.Play(anime.SoundOf(frame));
            image.Picture = AssetManager.Instance.GetSprite(anime.SpriteNames[frame], before);
            // The last frame is waited for too, so it gets its full time, and then it stays on the
            // image.
            yield return Wait.Seconds(anime.DurationOf(frame));
        }
    }

    private void SetUI(bool on)
    {
        SetRoomControls(on);
        itemUI.SetShown(on);
        itemDialogCanvasGroup.Interactable = on;
    }

    private void SetRoomControls(bool on)
    {
        commonUI.SetShown(on);
        gameCanvasGroup.Interactable = on;
    }
}
