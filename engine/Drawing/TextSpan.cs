using Kestrune.Engine.Geometry;

namespace Kestrune.Engine.Drawing;

/// <summary>A stretch of text in one style. Without a colour it takes that of the whole text.</summary>
internal readonly record struct TextSpan(string Text, bool IsBold = false, Color? Color = null);
