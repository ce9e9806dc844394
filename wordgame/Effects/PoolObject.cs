using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;

namespace Game.Words.Effects;

/// <summary>Marks an instance as one of a pool's.</summary>
/// <param name="pool">The pool that made the instance.</param>
/// <param name="canvasGroup">What hides the instance; without one it is switched off.</param>
public sealed class PoolObject(ObjectPool pool, AlphaGroup? canvasGroup) : Component
{
    public ObjectPool Pool => pool;

    public bool IsInPool
    {
        get;
        internal set
        {
            field = value;
            if (canvasGroup is null)
            {
                SceneObject.IsActive = !value;
                return;
            }

            canvasGroup.Alpha = value ? 0 : 1;
            canvasGroup.Interactable = canvasGroup.BlocksPointer = !value;
        }
    }
}
