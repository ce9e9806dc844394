using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Game.Words.Styles;

/// <summary>Dresses a window in the level's style, once, when the window is created.</summary>
public abstract class StyleApplier : Component
{
    [Inject]
    protected LevelStyleProvider LevelStyleProvider { get; private set; } = null!;

    protected abstract void ApplyStyles();

    protected override void OnWake() => ApplyStyles();
}
