namespace Kestrune.Engine.Drawing;

/// <summary>The glyphs of one line, from its start to just before its end, and where the next line starts.</summary>
internal readonly record struct TextLine(int Start, int End, int Next, float Width, bool SplitsWord = false);
