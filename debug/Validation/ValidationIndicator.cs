/*
 * Takes the verifier's verdict at start and either hides or pulses until the debug button is
 * clicked. The verifier must be initialized by then, because its verdict is valid by default.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;
using Kestrune.Engine.Ui;
using Velmora.DebugTools.Panel;

namespace Velmora.DebugTools.Validation;

/// <summary>Pulses on the debug button when a module has an error, and leads to the tab that shows it.</summary>
public sealed class ValidationIndicator : Component
{
    /// <summary>
    /// Counted from zero, so this is the fourth tab, the last that DebugTabSettings allows.
    /// </summary>
    private const int ModulesTabIndex = 3;

    [Authored]
    private readonly float scaleAmount = 0.25f;

    [Authored]
    private readonly float duration = 0.5f;

    [Authored]
    private readonly Button debugButton = null!;

    [Inject]
    public IDebugModuleVerifier DebugModuleVerifier { get; set; } = null!;

    [Inject]
    public LastTabIndexProvider LastTabIndexProvider { get; set; } = null!;

    protected override void OnStart()
    {
        if (DebugModuleVerifier.AreModulesValid)
        {
            Hide();
            return;
        }

        // Replaces the remembered tab, which DebugPanel reads when it starts.
        LastTabIndexProvider.SetLastIndex(ModulesTabIndex);
        debugButton.Clicked += Hide;
        SceneObject.ScaleTo(SceneObject.LocalScale + new Vector3(scaleAmount), duration)
            .Looped(Tween.Forever, LoopStyle.BackAndForth);
    }

    private void Hide()
    {
        // The tween loops forever, so it has to be stopped here; with valid modules none was
        // started.
        SceneObject.KillTweens();
        SceneObject.IsActive = false;
    }
}
