/*
 * Moves this object a fixed share of the remaining distance on each fixed step, so it slows down
 * as it gets closer.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Velmora.Shell.Tools;

/// <summary>Follows another object smoothly.</summary>
public sealed class TransformMovementProjection : Component
{
    [Authored]
    private SceneObject? trackedTransform;

    /// <summary>0 stays put, 1 jumps onto the tracked object.</summary>
    [Authored]
    [Within(0, 1)]
    private float sensitivity = 0.7f;

    public Vector3 GetProjectionOnPath(Vector3 position) => position;

    protected override void OnFixedStep()
    {
        // The easing bends the setting: 0.7 gives a share of about 0.79.
        var share = Easing.Evaluate(Ease.InOutSine, sensitivity);
        // Without a tracked object the target is its own position, so it stays put.
        var tracked = GetProjectionOnPath((trackedTransform ?? SceneObject).Position);
        SceneObject.Position = Vector3.Lerp(SceneObject.Position, tracked, share);
    }
}
