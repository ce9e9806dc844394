using Kestrune.Core.Commands;
using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Velmora.Shell.Levels;
using Velmora.Shell.Slots;
using Velmora.Shell.Tracking;

namespace Velmora.Shell.Loading;

/// <summary>Holds the area of a level that is made from a template instead of a scene.</summary>
public sealed class PrefabLevelParent : InjectableView<PrefabLevelParent>
{
    [Inject]
    private ILevelStateProvider levelStateProvider = null!;

    [Inject]
    private LevelGameProvider levelGameProvider = null!;

    [Authored]
    private bool forceRecreateLevel;

    private bool isAreaInstanceUsed;

    public Area? AreaInstance { get; private set; }

    /// <summary>Makes the level's area, unless the same one stands there and has not been played on.</summary>
    public void SetLevel(Level level)
    {
        var template = level.AreaPrefab ?? throw new ArgumentException($"Level {level.LevelNumber} has no area.", nameof(level));
        if (AreaInstance?.AreaId == template.Prototype.AreaId && !forceRecreateLevel && !isAreaInstanceUsed)
        {
            return;
        }

        AreaInstance?.SceneObject.Destroy();
        AreaInstance = levelGameProvider.CurrentLevelGame.PrefabLevelFactory.Create(template, SceneObject);
        isAreaInstanceUsed = false;
    }

    protected override void OnStart() => levelStateProvider.LevelStateChanged += OnLevelStateChanged;

    protected override void OnDestroyed() => levelStateProvider.LevelStateChanged -= OnLevelStateChanged;

    private void OnLevelStateChanged(LevelState from, LevelState to) => isAreaInstanceUsed |= to == LevelState.Started;
}
