/*
 * Shows the name that DebugPage sets right after it creates the header from its template.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;

namespace Velmora.DebugTools.Panel;

/// <summary>The heading above a tool.</summary>
public sealed class DebugComponentHeader : Component
{
    [Authored]
    private readonly Text header = null!;

    public void SetName(string text) => header.Value = text;
}
