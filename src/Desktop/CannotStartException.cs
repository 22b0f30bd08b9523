namespace Desktop;

/// <summary>Something on this machine keeps the game from starting. The message says what to do about it.</summary>
internal sealed class CannotStartException(string message) : Exception(message);
