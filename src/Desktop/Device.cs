/*
 * Answers what the game asks of the machine it runs on, and turns a missing font or font library
 * into a message for the player.
 */
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>This machine's language, fonts and browser.</summary>
internal static class Device
{
    public static unsafe DeviceLanguage Language
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            // Only the first preferred locale counts: French before Japanese gives Unknown, as
            // does a missing or empty list.
            return (locales is { Count: > 0 } ? Marshal.PtrToStringUTF8((nint)locales[0].language) : null) switch
            {
                "ja" => DeviceLanguage.Japanese,
                "en" => DeviceLanguage.English,
                _ => DeviceLanguage.Unknown,
            };
        }
    }

    public static void RequireFont()
    {
        try
        {
            // The first use of the drawing library may fail inside a type initialiser, which wraps
            // the DllNotFoundException; hence the look at the base exception.
            if (Fonts.HaveJapanese) return;
        }
        catch (Exception error) when (error.GetBaseException() is DllNotFoundException)
        {
            throw new CannotStartException("The drawing library needs fontconfig. Install it (on Debian or Ubuntu: apt install fontconfig fonts-mplus).");
        }
        throw new CannotStartException("No font with Japanese in it was found. Install one (on Debian or Ubuntu: apt install fonts-mplus).");
    }

    public static void OpenBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri)) Console.Error.WriteLine($"Cannot open {address.AbsoluteUri}: {SDL_GetError()}");
    }
}
