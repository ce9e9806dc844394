/*
 * Shows the Id of the current level game, once on start and again at each ILevelStarted signal,
 * until the component is destroyed.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Signals;
using Velmora.Shell.Signals;
using Velmora.Shell.Slots;

namespace Velmora.DebugTools.Levels;

/// <summary>Names the game slot that plays the current level.</summary>
public sealed class LevelGameDebug : Component
{
    [Authored]
    private readonly Text levelGameName = null!;

    /// <summary>
    /// Lazy, so the provider is asked for at the first ShowName and not when this component is
    /// injected.
    /// </summary>
    [Inject]
    private readonly Lazy<LevelGameProvider> levelGameProvider = null!;

    [Inject]
    private readonly SignalBus signalBus = null!;

    protected override void OnStart()
    {
        ShowName();
        signalBus.Subscribe<ILevelStarted>(ShowName);
    }

    protected override void OnDestroyed() => signalBus.TryUnsubscribe<ILevelStarted>(ShowName);

    private void ShowName() => levelGameName.Value = $"current level game : {levelGameProvider.Value.CurrentLevelGame.Id}";
}
