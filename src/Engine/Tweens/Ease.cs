namespace Engine;

/// <summary>How a tween's pace changes on its way.</summary>
public enum Ease
{
    /// <summary>Starts at speed and settles. This is the default.</summary>
    OutSine,
    InOutSine,
    Linear,
}
