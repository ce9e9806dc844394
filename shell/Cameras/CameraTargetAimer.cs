/*
 * Fills a rig's target group with weighted targets, and can drop the passing ones while the
 * constant one stays. With the default weights the constant target counts five times as much as a
 * common one, 5 against 1.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Rig;
using Kestrune.Engine.Scenes;

namespace Velmora.Shell.Cameras;

/// <summary>Keeps a camera's target group on one constant target and any number of passing ones.</summary>
public sealed class CameraTargetAimer : Component
{
    private const float DefaultRadius = 1;

    [Authored]
    private TargetGroup cameraTargetGroup = null!;

    [Authored]
    private float constantTargetWeight = 5;

    [Authored]
    private float commonTargetWeight = 1;

    private SceneObject? constantTarget;

    public void AddConstantTarget(SceneObject target)
    {
        AddTarget(target, constantTargetWeight, DefaultRadius);
        // Remembered so that ResetCommonTargets can spare it. After a second call the earlier
        // target counts as a common one.
        constantTarget = target;
    }

    public void AddTarget(SceneObject target) => AddTarget(target, commonTargetWeight, DefaultRadius);

    public void AddTarget(SceneObject target, float weight, float radius) =>
        cameraTargetGroup.Members.Add((target, weight, radius));

    /// <summary>
    /// Goes by the target, not by its weight.
    /// </summary>
    public void ResetCommonTargets() => cameraTargetGroup.Members.RemoveAll(member => member.Target != constantTarget);
}
