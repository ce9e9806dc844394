using Game.Words.Signals;
using Game.Words.Styles;
using Kestrune.Engine.Content;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Signals;
using Velmora.Shell.Areas;

namespace Game.Words.Scenery;

/// <summary>The landscape behind the wall, the glass that calms it during play, and the tutorial's darkness.</summary>
public sealed class GameBackground : SubContainerAwareComponent
{
    [Inject]
    private LevelStyleProvider levelStyleProvider = null!;

    [Authored]
    private Image backgroundInstance = null!;

    [Authored]
    private Image glass = null!;

    [Authored]
    public Image BlackTutorialBackground { get; private set; } = null!;

    /// <summary>The hole in the darkness.</summary>
    [Authored]
    public UiRect BlocksMask { get; private set; } = null!;

    /// <summary>World units for one unit of the background's canvas.</summary>
    public Vector2 CanvasScale => glass.Canvas!.SceneObject.LocalScale.AsVector2();

    public void SetupBackground(Picture? sprite) => backgroundInstance.Picture = sprite;

    public void SetGlass(bool active) => glass.SceneObject.IsActive = active;

    // Made ready behind the home screen, so that the first level's first frame need not wait for it.
    protected override void OnStart() => glass.Picture?.Warm(glass.UiRect.Size);

    protected override void OnSubContainersInjected()
    {
        SignalBus.Subscribe<Game1Started>(OnGame1Started);
        SignalBus.Subscribe<Game1Completing>(OnGame1Completing);
    }

    protected override void OnDestroyed()
    {
        SignalBus.TryUnsubscribe<Game1Started>(OnGame1Started);
        SignalBus.TryUnsubscribe<Game1Completing>(OnGame1Completing);
        base.OnDestroyed();
    }

    private void OnGame1Started()
    {
        SetupBackground(levelStyleProvider.Background);
        SetGlass(true);
    }

    private void OnGame1Completing() => SetGlass(false);
}
