using Kestrune.Core.Animation;
using Kestrune.Core.Utils;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Tweens;

namespace Kestrune.Interface.Faders;

/// <summary>For a window that stages its own entrance: it is open at once, and fades as it goes.</summary>
public sealed class FadeAwayFader : UiFader
{
    [Authored]
    [Within(0)]
    private float duration = 0.2f;

    private AlphaGroup Group => field ??= SceneObject.AddOrGetComponent<AlphaGroup>();

    public override void FadeIn(Action? onFinished)
    {
        Group.FadeIn(0).Complete();
        onFinished?.Invoke();
    }

    public override void FadeOut(Action? onFinished) => Group.FadeOut(duration).OnComplete(onFinished);
}
