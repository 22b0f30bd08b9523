namespace EscapeCommon;

/// <summary>Short words for what room classes, item dialogs and hint ladders ask of the managers all the time.</summary>
public static class Stagecraft
{
    public static ItemTypes Selected => ItemManager.Instance.GetSelectedItem();

    /// <summary>Whether all these were ever taken; they may be spent by now.</summary>
    public static bool Got(params ItemTypes[] items) => items.All(DataManager.Instance.GotItem);

    public static bool Got(GetParam param) => GameManager.Instance.GotItem(param);

    /// <summary>Whether all these have left the bar.</summary>
    public static bool Used(params ItemTypes[] items) => items.All(DataManager.Instance.UsedItem);

    /// <summary>Whether the use is done: by its flag if it has one, else by its item.</summary>
    public static bool Used(UseParam param) => GameManager.Instance.WasItemUsed(param);

    public static bool IsClear(params LogicFlags[] flags) => flags.All(DataManager.Instance.IsClearFlag);

    public static void SetClear(LogicFlags flag, bool clear = true) =>
        DataManager.Instance.SaveFlagStatus(flag, clear ? LogicStatus.Clear : LogicStatus.None);

    /// <summary>The number stored in a flag, such as a count or the id of the item on a plate.</summary>
    public static int Status(LogicFlags flag) => (int)DataManager.Instance.GetFlagStatus(flag);

    public static void SetStatus(LogicFlags flag, int status) => DataManager.Instance.SaveFlagStatus(flag, (LogicStatus)status);

    public static void AddItem(ItemTypes item) => ItemManager.Instance.AddItem(item);

    public static void RemoveItem(ItemTypes item) => ItemManager.Instance.RemoveItem(item);

    public static void Play(string sound) => SoundManager.Play(sound);

    /// <summary>What a lock does with an answer it turns down: sounds it, and shakes the screen it is on.</summary>
    public static void Refuse(Component refusing)
    {
        Play("incorrect");
        RefusalShake.Shake(refusing.Object);
    }

    /// <summary>Plays the target's click sound.</summary>
    public static void Play(EventButton button) => SoundManager.Play(button.ClickSound);

    public static void MoveTo(Room room) => RoomManager.Instance.MoveRoom(room);

    public static bool CameFrom(string roomName) => RoomManager.Instance.GetPreviousRoom() == roomName;

    public static void Paint(this Image image, PictureName name) => image.Picture = AssetManager.Instance.GetSprite(name);

    public static void ShowAll(this LogicParam[] displays)
    {
        foreach (var display in displays) display.Show();
    }

    /// <summary>The ending of every stage: the chime, the clear mark and the clear dialog.</summary>
    public static void FinishStage()
    {
        Play("correct");
        SaveStoreManager.Save(GameManager.Instance.GameTitle, true, EscapeGameUtils.COLLECTION_FILE);
        GameManager.Instance.ShowClearDialog();
    }
}
