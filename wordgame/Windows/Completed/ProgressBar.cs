using Game.Words.Effects;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Game.Words.Windows.Completed;

/// <summary>A bar with a count such as "4/10", for a value on its way from an initial to an end value.</summary>
public sealed class ProgressBar : Component
{
    [Authored]
    private Image progressBar = null!;

    [Authored]
    private Ease ease;

    [Authored]
    [Within(0)]
    private float duration;

    [Authored]
    private Text progressText = null!;

    [Authored]
    private AlphaFader alphaFader = null!;

    private int initialValue;
    private int endValue;
    private int currentValue;
    private Tween? fillTween;

    public bool IsCompleted => endValue == currentValue;

    private float Share => endValue == initialValue ? 1 : (float)(currentValue - initialValue) / (endValue - initialValue);

    public void Setup(int initialValue, int endValue, int currentValue)
    {
        (this.initialValue, this.endValue, this.currentValue) = (initialValue, endValue, currentValue);
        UpdateText();
        Fill(immediate: true);
    }

    public void UpdateText() =>
        progressText.Value = FormattableString.Invariant($"{currentValue - initialValue}/{endValue - initialValue}");

    public Task Fill(bool immediate)
    {
        fillTween?.Kill();
        fillTween = progressBar.FillTo(Share, duration).Eased(ease);
        if (immediate)
        {
            fillTween.Complete();
        }

        return fillTween.Completion;
    }

    /// <summary>Fills the bar up to the value. The count stays as it is until <see cref="UpdateText"/>.</summary>
    public Task UpdateValue(int value)
    {
        currentValue = value;
        return Fill(immediate: false);
    }

    public void FadeIn() => alphaFader.FadeIn();
}
