namespace Kestrune.Core.Splashes;

/// <summary>A splash that is simply switched on and off: it takes no time and reports no completion.</summary>
public sealed class SimpleSplash : SplashView
{
    public override void Init()
    {
    }

    public override void Show(Action onComplete, float duration) => SceneObject.IsActive = true;

    public override void Remove(Action onComplete, float duration) => SceneObject.IsActive = false;
}
