namespace Engine;

/// <summary>Takes the taps on its object's box. A bare one is how a dialog blocks what lies under it.</summary>
public class TapTarget : Component
{
    /// <summary>Among overlapping targets the highest rank wins, and among equals the one drawn last.</summary>
    public virtual float Rank => 0;

    /// <summary>What the target covers, in its object's canvas units; null while it covers nothing.</summary>
    public virtual SKRect? Area => Screen.BoxOf(Object);

    /// <summary>A target that is not live lets taps through.</summary>
    public virtual bool TakesTaps => true;

    protected internal virtual void OnTapped() { }
}
