using System.Collections.Immutable;

namespace Engine;

/// <summary>
/// The key-value save store, for <c>bool</c>, <c>int</c>, <c>string</c>, <c>int[]</c> and <c>string[]</c>. A saved
/// value reads back at once; the disk gets each changed file in one replacement after the tap or frame.
/// </summary>
public sealed class SaveStore(IDataFolder folder, UndoLog undo, Action<string> log)
{
    private static readonly ImmutableSortedDictionary<string, object> Empty = ImmutableSortedDictionary.Create<string, object>(StringComparer.Ordinal);

    private readonly Dictionary<string, SaveFile> files = [];
    private bool failing;

    public event Action<SaveTrouble>? Troubled;

    /// <summary>How many times a file has been replaced on disk.</summary>
    public int Writes { get; private set; }

    /// <summary>A value of another type under the key means that the file is damaged.</summary>
    public T Load<T>(string key, string fileName, T defaultValue)
    {
        Validate(fileName, values => !values.TryGetValue(key, out var value) || As<T>(value) is not null);
        return Open(fileName).Values.TryGetValue(key, out var stored) ? (T)Detach(As<T>(stored)!) : defaultValue;
    }

    public void Save<T>(string key, T value, string fileName) where T : notnull
    {
        if (!SaveFormat.CanHold(value)) throw new ArgumentException($"A {typeof(T).Name} cannot be saved.");
        Change(fileName, values => values.SetItem(key, Detach(value)));
    }

    public bool KeyExists(string key, string fileName) => Open(fileName).Values.ContainsKey(key);

    public void DeleteKey(string key, string fileName) => Change(fileName, values => values.Remove(key));

    /// <summary>Treats the file as damaged unless its values pass the test, and then its backup likewise.</summary>
    public void Validate(string fileName, Func<IReadOnlyDictionary<string, object>, bool> isSound)
    {
        var file = Open(fileName);
        if (!isSound(file.Values)) Recover(file, isSound);
    }

    /// <summary>Forgets what has been read, after files were deleted from the folder. Unsaved changes stay.</summary>
    public void Reread()
    {
        foreach (var (name, _) in files.Where(entry => !entry.Value.Unsaved).ToList()) files.Remove(name);
    }

    public void Flush()
    {
        // After a failure the disk is tried again with the next change, not on every frame.
        if (!files.Values.Any(file => file.Changed)) return;
        var failed = false;
        foreach (var file in files.Values.Where(file => file.Unsaved)) failed |= !Write(file);
        if (failed && !failing) Troubled?.Invoke(SaveTrouble.NotSaving);
        failing = failed;
    }

    private static object? As<T>(object value) => value switch
    {
        T => value,
        int[] { Length: 0 } when typeof(T) == typeof(string[]) => Array.Empty<string>(),
        _ => null,
    };

    private static object Detach(object value) => value is Array array ? array.Clone() : value;

    private void Change(string fileName, Func<ImmutableSortedDictionary<string, object>, ImmutableSortedDictionary<string, object>> change)
    {
        var file = Open(fileName);
        var changed = change(file.Values);
        if (changed == file.Values) return;
        undo.Remember(file);
        (file.Values, file.Changed, file.Unsaved) = (changed, true, true);
    }

    private SaveFile Open(string fileName)
    {
        if (files.TryGetValue(fileName, out var file)) return file;
        files[fileName] = file = new SaveFile(fileName + ".json");
        if (Read(file.Name, out var exists) is { } values) file.Values = values;
        // A backup on its own is what a kill leaves between setting a damaged file aside and replacing it.
        else if (exists || Read(file.Backup, out _) is not null) Recover(file, _ => true);
        return file;
    }

    private ImmutableSortedDictionary<string, object>? Read(string name, out bool exists)
    {
        try
        {
            var bytes = folder.Read(name);
            exists = bytes is not null;
            return bytes is null ? null : SaveFormat.Read(bytes);
        }
        catch (IOException error)
        {
            log($"Cannot read {name}: {error.Message}");
            exists = true;
            return null;
        }
    }

    private void Recover(SaveFile file, Func<IReadOnlyDictionary<string, object>, bool> isSound)
    {
        var backup = Read(file.Backup, out _) is { } values && isSound(values) ? values : null;
        (file.Values, file.Damaged, file.Changed, file.Unsaved) = (backup ?? Empty, true, true, true);
        log($"{file.Name} is damaged and will be set aside.");
        Troubled?.Invoke(backup is null ? SaveTrouble.StartedAfresh : SaveTrouble.Restored);
    }

    private bool Write(SaveFile file)
    {
        file.Changed = false;
        var bytes = SaveFormat.Write(file.Values);
        try
        {
            if (file.Damaged) SetAside(file);
            folder.Write(file.Name, bytes);
            file.Unsaved = false;
            Writes++;
            folder.Write(file.Backup, bytes, flush: false);
        }
        catch (IOException error)
        {
            log($"Cannot write {file.Name} or its backup: {error.Message}");
        }
        return !file.Unsaved;
    }

    private void SetAside(SaveFile file)
    {
        var present = folder.List();
        var free = Enumerable.Range(1, present.Count + 1).Select(number => $"{file.Name}.damaged{number}").First(name => !present.Contains(name));
        if (present.Contains(file.Name)) folder.Rename(file.Name, free);
        file.Damaged = false;
    }

    private sealed class SaveFile(string name)
    {
        public string Name => name;
        public string Backup => name + ".bak";
        public ImmutableSortedDictionary<string, object> Values { get; set; } = Empty;

        /// <summary>Changed since the last attempt to write it.</summary>
        public bool Changed { get; set; }

        public bool Unsaved { get; set; }
        public bool Damaged { get; set; }
    }
}
