/*
 * Ties a slider to a numeric option: its changes go through ChangeValue, which updates the option
 * and the text together. A reset moves just the slider and relies on that handler for the rest.
 */
using System.Globalization;
using Kestrune.Core.Options;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Ui;

namespace Velmora.DebugTools.Options;

/// <summary>A slider with its bounds and its value.</summary>
public sealed class RuntimeOptionView : DebugOptionView<RuntimeOption>
{
    [Authored]
    private readonly Slider slider = null!;

    [Authored]
    private readonly Text optionValue = null!;

    [Authored]
    private readonly Text min = null!;

    [Authored]
    private readonly Text max = null!;

    public override void ResetToDefault() => slider.Value = Option.Default;

    public override void Init(RuntimeOption option)
    {
        base.Init(option);
        slider.SetRange(option.Min, option.Max);
        (min.Value, max.Value) = (Format(option.Min), Format(option.Max));
        // Subscribed after the range is set, so that a shift caused by new bounds is not written
        // into the option.
        slider.Changed += ChangeValue;
        slider.Value = option.Value;
        // Called directly, so that the text is filled even if the assignment above raises no
        // event.
        ChangeValue(option.Value);
    }

    private static string Format(float value) => value.ToString("F2", CultureInfo.InvariantCulture);

    private void ChangeValue(float value)
    {
        Option.UpdateWith(value);
        optionValue.Value = Format(value);
    }
}
