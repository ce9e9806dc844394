namespace Velmora.Shell.Levels;

/// <summary>Makes a level of a number and a configuration.</summary>
public interface ILevelBuilder
{
    Level BuildLevel(int levelNumber, LevelConfig config);
}
