using Kestrune.Engine.Drawing;

namespace Kestrune.Data.Localization.Views;

/// <summary>A font, and the one that takes its place in languages written in Cyrillic.</summary>
public sealed class FontSubstitution
{
    public FontWeight Font;
    public FontWeight CyrillicFont;
}
