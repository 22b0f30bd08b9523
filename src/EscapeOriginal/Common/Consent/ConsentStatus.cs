namespace EscapeOriginal;

/// <summary>Whether the player has to be asked about adverts, and has answered.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
