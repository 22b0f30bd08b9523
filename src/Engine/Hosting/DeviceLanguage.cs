namespace Engine;

/// <summary>The language that the device is set to. The names are also those of the text tables.</summary>
public enum DeviceLanguage
{
    Unknown,
    English,
    Japanese,
}
