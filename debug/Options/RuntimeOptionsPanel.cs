/*
 * Feeds the base panel with the injected slider options and the template of their row; creating,
 * sizing and resetting the rows happens there.
 */
using Kestrune.Core.Options;
using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Velmora.DebugTools.Options;

/// <summary>Lists the sliders that the modules offer.</summary>
public sealed class RuntimeOptionsPanel : DebugOptionsPanel<RuntimeOption>
{
    [Authored]
    private readonly Template<DebugOptionView<RuntimeOption>> runtimeOptionViewPrefab = null!;

    /// <summary>
    /// Has to be injected before the panel starts, when the base class first reads it.
    /// </summary>
    [Inject]
    private readonly RuntimeOptions options = null!;

    protected override DebugOptions<RuntimeOption> DebugOptions => options;

    protected override Template<DebugOptionView<RuntimeOption>> DebugOptionView => runtimeOptionViewPrefab;
}
