using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Game.Desktop.Machine;

/// <summary>The language that the player has set on the machine.</summary>
internal static unsafe class SystemLanguage
{
    private const string Fallback = "en";

    /// <summary>As a two-letter code.</summary>
    public static string Read()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var code = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return code is { Length: 2 } ? code.ToLowerInvariant() : Fallback;
    }
}
