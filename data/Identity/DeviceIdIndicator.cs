using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Kestrune.Data.Identity;

/// <summary>Shows the installation's identity in the <see cref="Text"/> on its object.</summary>
public sealed class DeviceIdIndicator : Component
{
    [Inject]
    private readonly ResettableDeviceId deviceId = null!;

    [Authored]
    private readonly string prefix = "Player ID : ";

    protected override void OnWake() => SceneObject.Find<Text>()?.Value = prefix + deviceId.Value;
}
