using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Rig;

/// <summary>Keeps its object at the weighted centre of several others, for a camera to follow or look at.</summary>
public sealed class TargetGroup : Component
{
    public List<(SceneObject Target, float Weight, float Radius)> Members { get; } = [];

    protected internal override void OnUpdate()
    {
        var (sum, total) = (Vector3.Zero, 0f);
        foreach (var (target, weight, _) in Members)
        {
            if (target.IsAlive)
            {
                sum += target.Position * weight;
                total += weight;
            }
        }

        if (total > 0)
        {
            SceneObject.Position = sum / total;
        }
    }
}
