/*
 * Ties a switch to a boolean option: once Init is done, a change of the toggle updates the option
 * and slides the knob.
 */
using Kestrune.Core.Options;
using Kestrune.Engine.Animation;
using Kestrune.Engine.Content;
using Kestrune.Engine.Ui;

namespace Velmora.DebugTools.Options;

/// <summary>A switch whose knob slides over.</summary>
public sealed class ToggleOptionView : DebugOptionView<ToggleOption>
{
    [Authored]
    private readonly Toggle toggle = null!;

    [Authored]
    private readonly Animator animator = null!;

    public override void ResetToDefault() => toggle.IsOn = Option.Default;

    public override void Init(ToggleOption option)
    {
        base.Init(option);
        // Set before subscribing, so that showing the stored value does not start the slide.
        toggle.IsOn = option.Value;
        toggle.Changed += ChangeValue;
        // One trigger serves both directions, so the animator must begin in the matching state.
        animator.JumpToEnd(option.Value ? "On" : "Off");
    }

    private void ChangeValue(bool value)
    {
        Option.UpdateWith(value);
        animator.Trigger("Toggle");
    }
}
