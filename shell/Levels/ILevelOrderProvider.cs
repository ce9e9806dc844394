namespace Velmora.Shell.Levels;

/// <summary>Says which level a number stands for.</summary>
public interface ILevelOrderProvider
{
    LevelOrder GetLevelOrderByNumber(int levelNumber);
}
