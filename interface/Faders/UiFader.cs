using Kestrune.Engine.Scenes;

namespace Kestrune.Interface.Faders;

/// <summary>The transition that a window plays when it opens and when it goes.</summary>
public abstract class UiFader : Component
{
    public abstract void FadeIn(Action? onFinished);

    public abstract void FadeOut(Action? onFinished);
}
