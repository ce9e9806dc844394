namespace Velmora.Shell.Areas;

/// <summary>Takes the level view from the current area and keeps it.</summary>
public sealed class LevelViewProvider<TLevelView>(ILevelParentProvider parentProvider)
    : ILevelViewProvider<TLevelView>, ILevelViewFinder
    where TLevelView : LevelView
{
    private TLevelView? found;

    public TLevelView LevelView => found ?? throw new InvalidOperationException($"No {typeof(TLevelView).Name} is loaded.");

    public LevelView? CurrentLevelView => found;

    public void FindLevelView() => found = parentProvider.LevelParent.Area?.SceneObject.Find<TLevelView>();
}
