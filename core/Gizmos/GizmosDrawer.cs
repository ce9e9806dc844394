using Kestrune.Engine.Geometry;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.World;

namespace Kestrune.Core.Gizmos;

/// <summary>Describes a marker that an editing tool can show on its object. The game draws nothing for it.</summary>
public sealed class GizmosDrawer : Component
{
    public GizmosDisplayType displayType;
    public Color gizmoColor = Color.Black;
    public GizmosType type;
    public Vector3 gizmosCenterOffset;
    public Vector3 cubeSize = Vector3.One;
    public float sphereRadius = 1;
    public TriangleMesh? mesh;
    public Vector3 meshScale = Vector3.One;
    public Vector3 meshRotation;
    public Vector3 rayRotation;
    public float rayLength = 1;
}
