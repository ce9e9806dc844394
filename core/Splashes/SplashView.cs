using Kestrune.Engine.Scenes;

namespace Kestrune.Core.Splashes;

/// <summary>The picture behind <see cref="ISplash"/>.</summary>
public abstract class SplashView : Component
{
    public abstract void Init();

    public abstract void Show(Action onComplete, float duration);

    public abstract void Remove(Action onComplete, float duration);
}
