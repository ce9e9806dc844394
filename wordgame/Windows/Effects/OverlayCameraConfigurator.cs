using Game.Words.Cameras;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Game.Words.Windows.Effects;

/// <summary>Has a window's canvas drawn by the level's camera, which no template can refer to.</summary>
public sealed class OverlayCameraConfigurator : Component
{
    [Inject]
    private BlocksCameraHolder blocksCameraHolder = null!;

    [Authored]
    private Canvas canvas = null!;

    protected override void OnStart() => canvas.Camera = blocksCameraHolder.Cam;
}
