/*
 * Swaps a font for its Cyrillic counterpart when the current language of L10n is one of four that
 * it lists.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Kestrune.Data.Localization.Views;

/// <summary>Chooses fonts to suit the current language's script.</summary>
public sealed class LocalizedFontsView : Component
{
    [Inject]
    private readonly L10n l10n = null!;

    [Authored]
    private readonly List<FontSubstitution> fonts = [];

    public bool IsCyrillic => l10n.Current
        is SystemLanguage.Belarusian or SystemLanguage.Bulgarian or SystemLanguage.Russian or SystemLanguage.Ukrainian;

    /// <summary>
    /// Reads the language at each call, so a caller has to ask again after a switch. A font without
    /// an entry comes back unchanged.
    /// </summary>
    public FontWeight GetLocalizedFont(FontWeight font) =>
        IsCyrillic && fonts.Find(entry => entry.Font == font) is { } substitution ? substitution.CyrillicFont : font;
}
