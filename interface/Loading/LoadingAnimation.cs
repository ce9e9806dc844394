using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Kestrune.Interface.Loading;

/// <summary>Counts up dots after a text. The dots to come are there but invisible, so that the text keeps its width.</summary>
public sealed class LoadingAnimation : Component
{
    private const string InvisibleDot = "<color=#00000000>.</color>";

    [Authored]
    private Text loadingText = null!;

    [Authored]
    [Within(0)]
    private float animationDelay = 0.5f;

    [Authored]
    [Within(0)]
    private int maxDotsCount = 2;

    protected override void OnWake() => StartRoutine(CountDots(loadingText.Value));

    private IEnumerator<Yield> CountDots(string baseText)
    {
        for (var dots = 0; ; dots = (dots + 1) % (maxDotsCount + 1))
        {
            var hidden = string.Concat(Enumerable.Repeat(InvisibleDot, maxDotsCount - dots));
            loadingText.Value = baseText + new string('.', dots) + hidden;
            yield return Yield.Seconds(animationDelay);
        }
    }
}
