/*
 * Shows a text and sets its own height from the number of lines, leaving the width alone.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;

namespace Velmora.DebugTools.Levels;

/// <summary>One property of a level's configuration, as high as its lines.</summary>
public sealed class LevelConfigElement : Component
{
    [Authored]
    private readonly UiRect rectTransform = null!;

    [Authored]
    private readonly Text configInscription = null!;

    [Authored]
    private readonly float lineHeight = 36;

    public float CalculatedHeight { get; private set; }

    public void Setup(string text)
    {
        configInscription.Value = text;
        // One more than the line feeds: a text with 3 of them has 4 lines, so 4 * 36 = 144 at the
        // default line height.
        CalculatedHeight = lineHeight * (text.AsSpan().Count('\n') + 1);
        rectTransform.Size = rectTransform.Size with { Y = CalculatedHeight };
    }
}
