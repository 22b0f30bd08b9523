namespace EscapeCommon;

/// <summary>The game's way to the save store, for progress, settings and clear marks.</summary>
public static class SaveStoreManager
{
    public static T Load<T>(string key, string filePath, T defaultValue) => App.Current.Saves.Load(key, filePath, defaultValue);

    public static void Save<T>(string key, T value, string filePath) where T : notnull => App.Current.Saves.Save(key, value, filePath);

    public static bool KeyExists(string key, string filePath) => App.Current.Saves.KeyExists(key, filePath);
}
