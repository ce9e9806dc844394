using System.Text;
using Kestrune.Engine.Geometry;

namespace Kestrune.Engine.Drawing;

/// <summary>One character as a font draws it. Its advance is a share of the font size.</summary>
internal readonly record struct Glyph(Rune Character, ushort Id, float Advance, FontWeight Weight, Color? Color)
{
    /// <summary>How far into its advance the character stands.</summary>
    public float Inset { get; init; }

    public bool IsSpace => Character.Value == ' ';

    public bool EndsLine => Character.Value == '\n';
}
