namespace Engine;

/// <summary>What the player should be told about the save store.</summary>
public enum SaveTrouble
{
    /// <summary>A damaged file was set aside and its last good copy is in use.</summary>
    Restored,

    /// <summary>A damaged file was set aside and there was no good copy.</summary>
    StartedAfresh,

    /// <summary>The disk refuses writes.</summary>
    NotSaving,
}
