/*
 * Writes the application's version into the authored text once, on start, replacing whatever text
 * the scene had put there.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;

namespace Velmora.DebugTools.Device;

/// <summary>Shows the application's version.</summary>
public sealed class BuildVersionDebug : Component
{
    [Authored]
    private readonly Text versionPlaceholder = null!;

    protected override void OnStart() => versionPlaceholder.Value = Application.Version;
}
