namespace Velmora.Shell.Areas;

/// <summary>A slot's level view, for services that run after the level scene has been set.</summary>
public interface ILevelViewProvider<out T>
    where T : LevelView
{
    T LevelView { get; }
}
