namespace EscapeCommon;

/// <summary>Holds the loaded stage bundle, and looks up its pictures and texts.</summary>
public sealed class AssetManager : SingletonComponent<AssetManager>
{
    private Bundle? bundle;

    /// <summary>Raised for each picture that is looked up, with what was found.</summary>
    public event Action<PictureName, Picture?>? Asked;

    /// <summary>Setting it unloads the bundle held before.</summary>
    public Bundle? Bundle
    {
        get => bundle;
        set
        {
            bundle?.Unload();
            bundle = value;
        }
    }

    private Bundle Loaded => bundle ?? throw new InvalidOperationException("No stage bundle is loaded.");

    /// <summary>The picture as the present progress has it, or null if the bundle has none of that name.</summary>
    /// <param name="before">The progress that an animation starts from.</param>
    public Picture? GetSprite(PictureName key, IFacts? before = null)
    {
        var picture = Loaded.Pictures.Get(key, DataManager.Exists ? DataManager.Instance.Facts : null, before);
        Asked?.Invoke(key, picture);
        return picture;
    }

    public string? GetTextAsset(string key) => Loaded.GetText(key);
}
