/*
 * Turns a generic button into a specific one through a single call after it is created.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;

namespace Velmora.DebugTools.Options;

/// <summary>A button whose label and action come from code.</summary>
public sealed class NamedButton : Component
{
    [Authored]
    private readonly Text namePlaceholder = null!;

    [Authored]
    private readonly Button button = null!;

    public void InitWith(string name, Action? callback)
    {
        namePlaceholder.Value = name;
        // This adds a handler, so a second call would keep the first action too.
        button.Clicked += callback;
    }
}
