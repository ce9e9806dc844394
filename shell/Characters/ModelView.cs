using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Velmora.Shell.Characters;

/// <summary>The visible model of a character.</summary>
public abstract class ModelView<TAnimator> : Component
    where TAnimator : CharacterAnimator
{
    [Authored]
    public TAnimator Animator { get; private set; } = null!;
}
