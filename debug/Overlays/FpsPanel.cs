/*
 * Switches a group of objects together, following the controller to which it hands itself at
 * start.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Velmora.DebugTools.Panel;

namespace Velmora.DebugTools.Overlays;

/// <summary>The frame-rate overlay.</summary>
public sealed class FpsPanel : DebugOnlyView
{
    [Authored]
    private readonly List<SceneObject> modules = [];

    [Inject(Optional = true)]
    private readonly FpsPanelVisibilityController? fpsPanelVisibilityController = null;

    public override void ApplyValue(bool value) => modules.ForEach(module => module.IsActive = value);

    /// <summary>
    /// The controller applies its value at once: false, and so hidden, if none was set.
    /// </summary>
    protected override void OnStart() => fpsPanelVisibilityController?.SetInstance(this);
}
