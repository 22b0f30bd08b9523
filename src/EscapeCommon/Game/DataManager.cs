/*
 * Keeps a stage's progress in integer lists indexed by slot, item and flag, and hands each change
 * to the save store at once. OnStarted loads the lists after giving the store IsSound to check the
 * file with. Single changes then go through SaveEntry, which swaps in a new list and drops the
 * cached Facts. The screenshot names are kept in a second file. Ids, plateFlags and the
 * GameManager's ProjectName must be set before OnStarted, since the check and the file names use
 * them.
 */
namespace EscapeCommon;

/// <summary>A stage's saved progress: its slots, items, flags and screenshots.</summary>
public sealed class DataManager : SingletonComponent<DataManager>
{
    private const string SAVE_KEY_DATA_CREATED = "is_data_created";
    private const string SAVE_KEY_ITEM_BELONGING = "item_belonging";
    private const string SAVE_KEY_ITEM_STATUS = "item_status";
    private const string SAVE_KEY_FLAG_STATUS = "flag_status";
    private const string SAVE_KEY_GAME_STARTED = "is_game_started";
    private const string SAVE_KEY_IOS_REVIEW_COUNT = "show_ios_review_count";
    private const string SAVE_KEY_SCREENSHOT = "screenshot_file";
    private const int MAX_SCREENSHOT_NUM = 4;

    /// <summary>The flags that hold the id of the item on a plate.</summary>
    internal LogicFlags[] plateFlags = [];

    // The lists are replaced on every change, never altered: pictures and refused taps keep the old ones.
    private int[] belongingItems = EmptySlots();
    private int[] itemStatus = new int[(int)ItemTypes.MAX];
    private int[] flagStatus = new int[(int)LogicFlags.Max];
    /// <summary>
    /// True for each flag whose input has still to be reset. It is held in memory only, and is
    /// empty until ResetInput fills it.
    /// </summary>
    private bool[] resetList = [];
    /// <summary>
    /// Built on first use from the current lists and set to null when one is replaced, so whoever
    /// holds older facts goes on seeing the older progress.
    /// </summary>
    private ProgressFacts? facts;

    /// <summary>
    /// Has to be set before OnCreated reads it; the object is then not kept across scenes.
    /// </summary>
    public DataManager() => dontDestroyObject = false;

    /// <summary>The stage's names for its items and flags.</summary>
    public StageIds Ids { get; internal set; } = new([]);

    /// <summary>The progress as it is now, for pictures and targets that depend on it.</summary>
    public IFacts Facts => facts ??= new ProgressFacts(Ids, itemStatus, flagStatus);

    public void Load()
    {
        App.Current.Saves.Validate(GetFilePath(), IsSound);
        if (!SaveStoreManager.KeyExists(SAVE_KEY_DATA_CREATED, GetFilePath()))
        {
            ResetData();
            // Saved after the lists, because IsSound demands complete lists of a file that has
            // this key.
            SaveStoreManager.Save(SAVE_KEY_DATA_CREATED, true, GetFilePath());
            return;
        }
        belongingItems = SaveStoreManager.Load(SAVE_KEY_ITEM_BELONGING, GetFilePath(), belongingItems);
        itemStatus = SaveStoreManager.Load(SAVE_KEY_ITEM_STATUS, GetFilePath(), itemStatus);
        flagStatus = SaveStoreManager.Load(SAVE_KEY_FLAG_STATUS, GetFilePath(), flagStatus);
        facts = null;
    }

    public void Save()
    {
        SaveStoreManager.Save(SAVE_KEY_ITEM_BELONGING, belongingItems, GetFilePath());
        SaveStoreManager.Save(SAVE_KEY_ITEM_STATUS, itemStatus, GetFilePath());
        SaveStoreManager.Save(SAVE_KEY_FLAG_STATUS, flagStatus, GetFilePath());
    }

    /// <summary>
    /// Starts the progress anew, in memory and in the store, and removes the screenshots. The
    /// game-started mark and the review count stay as they are.
    /// </summary>
    public void ResetData()
    {
        (belongingItems, itemStatus, flagStatus, facts) = (EmptySlots(), new int[itemStatus.Length], new int[flagStatus.Length], null);
        Save();
        RemoveScreenshotFile();
    }

    public void SaveGameStarted(bool isStarted) => SaveStoreManager.Save(SAVE_KEY_GAME_STARTED, isStarted, GetFilePath());

    public bool LoadGameStarted() => SaveStoreManager.Load(SAVE_KEY_GAME_STARTED, GetFilePath(), false);

    public void SaveReviewCount(int count) => SaveStoreManager.Save(SAVE_KEY_IOS_REVIEW_COUNT, count, GetFilePath());

    public int LoadReviewCount() => SaveStoreManager.Load(SAVE_KEY_IOS_REVIEW_COUNT, GetFilePath(), 7);

    /// <summary>
    /// The index must lie from 0 to MAX_ITEM_NUM - 1; ItemTypes.None empties the slot.
    /// </summary>
    public void SaveBelongingItem(int index, ItemTypes type) => SaveEntry(SAVE_KEY_ITEM_BELONGING, ref belongingItems, index, (int)type);

    public ItemTypes GetBelongingItem(int index) => (ItemTypes)belongingItems[index];

    public void SaveItemStatus(ItemTypes type, ItemStatus status) => SaveEntry(SAVE_KEY_ITEM_STATUS, ref itemStatus, (int)type, (int)status);

    /// <summary>Stays true after the item was used.</summary>
    public bool GotItem(ItemTypes type) => getItemStatus(type) != ItemStatus.None;

    public bool BelongItem(ItemTypes type) => getItemStatus(type) == ItemStatus.Belonging;

    public bool UsedItem(ItemTypes type) => getItemStatus(type) == ItemStatus.Used;

    public void SaveFlagStatus(LogicFlags flag, LogicStatus status) => SaveEntry(SAVE_KEY_FLAG_STATUS, ref flagStatus, (int)flag, (int)status);

    /// <summary>
    /// A flag outside the list reads as the status with value 0 instead of throwing.
    /// </summary>
    public LogicStatus GetFlagStatus(LogicFlags flag) => (LogicStatus)flagStatus.ElementAtOrDefault((int)flag);

    public bool IsClearFlag(LogicFlags flag) => GetFlagStatus(flag) == LogicStatus.Clear;

    /// <summary>Makes every lock turn its dials back once more.</summary>
    public void ResetInput() => resetList = [.. Enumerable.Repeat(true, (int)LogicFlags.Max)];

    public bool NeedReset(LogicFlags flag) => resetList[(int)flag];

    /// <summary>
    /// Makes NeedReset false for this flag alone, until the next ResetInput.
    /// </summary>
    public void SaveInput(LogicFlags flag) => resetList = With(resetList, (int)flag, false);

    /// <summary>Oldest first. The names come from a file, so any that is not the bare name of a PNG file is dropped.</summary>
    public List<string> GetScreenshotFiles() =>
        [.. SaveStoreManager.Load<string[]>(SAVE_KEY_SCREENSHOT, GetScreenshotFilePath(), [])
            .Where(name => IDataFolder.IsBareName(name) && name.EndsWith(".png", StringComparison.Ordinal))];

    public void SaveScreenshotFile(string fileName)
    {
        List<string> files = [.. GetScreenshotFiles(), fileName];
        // With four names stored, the new one makes five, and the oldest, at index 0, goes.
        if (files.Count > MAX_SCREENSHOT_NUM) DropScreenshot(files, 0);
        SaveScreenshotFiles(files);
    }

    public void DeleteScreenshotFile(string fileName)
    {
        var files = GetScreenshotFiles();
        // Only a name in the stored list is deleted from the data folder; for an unknown one no
        // picture is touched.
        if (files.IndexOf(fileName) is >= 0 and var index) DropScreenshot(files, index);
        SaveScreenshotFiles(files);
    }

    protected override void OnStarted()
    {
        Load();
        ResetInput();
    }

    private static int[] EmptySlots() => [.. Enumerable.Repeat((int)ItemTypes.None, ItemManager.MAX_ITEM_NUM)];

    /// <summary>
    /// Copies the list with one entry changed: With([5, 6, 7], 1, 9) gives [5, 9, 7]. An index
    /// outside the list throws.
    /// </summary>
    private static TEntry[] With<TEntry>(TEntry[] list, int index, TEntry value) => [.. list[..index], value, .. list[(index + 1)..]];

    private static string GetFilePath() => GameManager.Instance.ProjectName;

    private static string GetScreenshotFilePath() => GetFilePath() + "_Screenshot";

    private static void SaveScreenshotFiles(List<string> files) => SaveStoreManager.Save(SAVE_KEY_SCREENSHOT, files.ToArray(), GetScreenshotFilePath());

    private static void DropScreenshot(List<string> files, int index)
    {
        try
        {
            App.Current.Platform.Data.Delete(files[index]);
        }
        catch (IOException error)
        {
            // A picture that will not go must not keep the player from starting a new game.
            App.Current.Platform.Log($"Cannot delete {files[index]}: {error.Message}");
        }
        // The name goes even if the delete failed with an IOException, which also lets the loop in
        // RemoveScreenshotFile come to its end.
        files.RemoveAt(index);
    }

    private void RemoveScreenshotFile()
    {
        var files = GetScreenshotFiles();
        while (files.Count > 0) DropScreenshot(files, 0);
        SaveScreenshotFiles(files);
    }

    private ItemStatus getItemStatus(ItemTypes type) => (ItemStatus)itemStatus.ElementAtOrDefault((int)type);

    /// <summary>
    /// The ref lets this replace the caller's field itself. Only the list that changed is saved,
    /// and the next read of Facts builds new ones.
    /// </summary>
    private void SaveEntry(string key, ref int[] list, int index, int value)
    {
        (list, facts) = (With(list, index, value), null);
        SaveStoreManager.Save(key, list, GetFilePath());
    }

    private bool IsItemOrNone(int id) => id == (int)ItemTypes.None || Ids.Items.Values.Contains((ItemTypes)id);

    /// <summary>
    /// A file without the created key passes with no lists, since Load then resets them. The
    /// game-started entry may be absent, but must otherwise be a bool.
    /// </summary>
    private bool IsSound(IReadOnlyDictionary<string, object> file) =>
        file.GetValueOrDefault(SAVE_KEY_GAME_STARTED, false) is bool && (!file.ContainsKey(SAVE_KEY_DATA_CREATED) || HasSoundLists(file));

    /// <summary>
    /// Lengths must match exactly, because the lists are indexed by slot and by enum value. A plate
    /// flag holds an item id instead of a status, so it may be 0, None or an id the stage has
    /// named; the values of other flags are not checked.
    /// </summary>
    private bool HasSoundLists(IReadOnlyDictionary<string, object> file) =>
        file.GetValueOrDefault(SAVE_KEY_ITEM_BELONGING) is int[] { Length: ItemManager.MAX_ITEM_NUM } slots
        && file.GetValueOrDefault(SAVE_KEY_ITEM_STATUS) is int[] { Length: (int)ItemTypes.MAX } items
        && file.GetValueOrDefault(SAVE_KEY_FLAG_STATUS) is int[] { Length: (int)LogicFlags.Max } flags
        && slots.All(IsItemOrNone)
        && plateFlags.All(plate => flags[(int)plate] == 0 || IsItemOrNone(flags[(int)plate]))
        && items.All(status => Enum.IsDefined((ItemStatus)status));
}
