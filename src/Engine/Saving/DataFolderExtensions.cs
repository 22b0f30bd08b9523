namespace Engine;

/// <summary>What is done alike in every kind of data folder.</summary>
public static class DataFolderExtensions
{
    /// <summary>Deletes as many of the matching files as it can. False if any is left.</summary>
    public static bool DeleteAll(this IDataFolder folder, Func<string, bool> matches, Action<string> log)
    {
        var allGone = true;
        Try(() =>
        {
            foreach (var name in folder.List().Where(matches).Where(IDataFolder.IsBareName)) Try(() => folder.Delete(name));
        });
        return allGone;

        void Try(Action action)
        {
            try
            {
                action();
            }
            catch (IOException error)
            {
                log($"Cannot delete: {error.Message}");
                allGone = false;
            }
        }
    }
}
