using Game.Words.Effects;
using Kestrune.Core.Animation;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Game.Words.Answers;

/// <summary>The line under the answer grid that spells out the letters being swiped.</summary>
public sealed class CurrentLetterCombinationInfo : Component
{
    /// <summary>The line: a child that is shown, hidden and shaken.</summary>
    [Authored]
    private UiRect rectTransform = null!;

    [Authored]
    private Text currentCombination = null!;

    [Authored]
    private AnimationPendulumProps shakeAnimation = null!;

    [Authored]
    private WordsIndicator wordsIndicator = null!;

    [Authored]
    private float paddingTop = 30;

    private Tween? shake;

    /// <summary>The letters on the line; none while it is hidden.</summary>
    public string ShownText => rectTransform.IsActive ? currentCombination.Value : "";

    public void SetText(string text)
    {
        currentCombination.Value = text;

        // A drag that has met no block yet would show an empty pill.
        rectTransform.Get<Image>().IsEnabled = text.Length > 0;
    }

    public void Enable(bool enable)
    {
        shake?.Complete();
        rectTransform.IsActive = enable;
    }

    public void ShakeAndDisable()
    {
        shake?.Complete();
        shake = rectTransform.Swing(Vector3.UnitX * rectTransform.WorldScale.X, shakeAnimation).OnComplete(() => Enable(false));
    }

    public void SetupHeight()
    {
        var padding = paddingTop * (currentCombination.Canvas?.ScaleFactor ?? 1);
        SceneObject.Position = SceneObject.Position with { Y = wordsIndicator.YMin - padding };
    }

    protected override void OnStart() => SetupHeight();
}
