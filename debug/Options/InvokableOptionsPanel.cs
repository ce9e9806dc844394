/*
 * Supplies the injected button groups and their row template to the base panel, which reads both
 * through the overrides when it starts.
 */
using Kestrune.Core.Options;
using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Velmora.DebugTools.Options;

/// <summary>Lists the button groups that the modules offer.</summary>
public sealed class InvokableOptionsPanel : DebugOptionsPanel<InvokableOption>
{
    /// <summary>
    /// Typed by the base view, because the panel needs just Init and ResetToDefault of a row.
    /// </summary>
    [Authored]
    private readonly Template<DebugOptionView<InvokableOption>> invokableOptionViewPrefab = null!;

    [Inject]
    private readonly InvokableOptions options = null!;

    protected override DebugOptions<InvokableOption> DebugOptions => options;

    protected override Template<DebugOptionView<InvokableOption>> DebugOptionView => invokableOptionViewPrefab;
}
