namespace StageTool;

/// <summary>Looks over the player's shoulder.</summary>
public abstract class Watcher
{
    public virtual void Tapping(Session game, SceneObject target, SKPoint pixel) { }

    /// <summary>The game asked its bundle for a picture.</summary>
    public virtual void Asked(Session game, PictureName name) { }

    /// <summary>The data folder has changed.</summary>
    public virtual void Saved(Session game) { }

    public virtual void Ticked(Session game) { }

    /// <summary>The game waits for the player again.</summary>
    public virtual void Settled(Session game) { }
}
