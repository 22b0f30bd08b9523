namespace EscapeCommon;

/// <summary>A manager of which each running game has one, reached through <see cref="Instance"/>.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    protected bool dontDestroyObject = true;

    /// <summary>The registered instance; else the first shown one; else a new one.</summary>
    public static T Instance => instance ??= App.Current.Find<T>()
        ?? App.Current.Scene.Add(new SceneObject(typeof(T).Name)).Add(Activator.CreateInstance<T>());

    public static bool Exists => instance is not null;

    protected static T? instance
    {
        get => App.Current.Local<Registration>().Manager is { Object.IsDestroyed: false } manager ? manager : null;
        set => App.Current.Local<Registration>().Manager = value;
    }

    protected override void OnCreated()
    {
        if (instance is not null && instance != this)
        {
            Object.Destroy();
            return;
        }
        instance = (T)this;
        if (dontDestroyObject) Object.KeepAcrossScenes();
    }

    private sealed class Registration
    {
        public T? Manager { get; set; }
    }
}
