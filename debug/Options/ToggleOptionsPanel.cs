/*
 * Gives the base panel the injected switch options and the template from which it makes a row for
 * each.
 */
using Kestrune.Core.Options;
using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Velmora.DebugTools.Options;

/// <summary>Lists the switches that the modules offer.</summary>
public sealed class ToggleOptionsPanel : DebugOptionsPanel<ToggleOption>
{
    [Authored]
    private readonly Template<DebugOptionView<ToggleOption>> toggleOptionViewPrefab = null!;

    [Inject]
    private readonly ToggleOptions options = null!;

    /// <summary>
    /// The base panel walks this list once, at its start, so an option added later gets no row.
    /// </summary>
    protected override DebugOptions<ToggleOption> DebugOptions => options;

    protected override Template<DebugOptionView<ToggleOption>> DebugOptionView => toggleOptionViewPrefab;
}
