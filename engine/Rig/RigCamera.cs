using Kestrune.Engine.Content;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Rig;

/// <summary>
/// A camera position that draws nothing itself. The <see cref="RigDriver"/> shows the one that was switched on last.
/// </summary>
public sealed class RigCamera : Component
{
    private static readonly EngineLocal<List<RigCamera>> Running = new(() => []);

    [Authored]
    public float FieldOfView { get; set; } = 40;

    /// <summary>Without one, the camera stands where its object does.</summary>
    [Authored]
    public SceneObject? Follow { get; set; }

    [Authored]
    public Vector3 FollowOffset { get; set; }

    /// <summary>Without one, the camera is turned as its object is.</summary>
    [Authored]
    public SceneObject? LookAt { get; set; }

    [Authored]
    public Vector3 TrackedObjectOffset { get; set; }

    public RigNoise? Noise => SceneObject.Find<RigNoise>();

    internal static RigCamera? Live => Running.Value is [.., var newest] ? newest : null;

    internal Shot TakeShot()
    {
        var position = Follow is { IsAlive: true } ? Follow.Position + FollowOffset : SceneObject.Position;
        var rotation =
            LookAt is { IsAlive: true } ? Facing(LookAt.Position + TrackedObjectOffset - position) : SceneObject.Rotation;
        var shot = new Shot(position, rotation, FieldOfView);
        return Noise?.Disturb(shot) ?? shot;
    }

    protected override void OnEnabled() => Running.Value.Add(this);

    protected override void OnDisabled() => Running.Value.Remove(this);

    private static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0);
}
