namespace Engine;

/// <summary>Thrown by game code to take back the whole tap, or resumed step, that it is running in.</summary>
public sealed class RefusedException(string reason) : Exception(reason);
