namespace Velmora.Shell.Areas;

/// <summary>Lets services reach the game scene's level parent.</summary>
public interface ILevelParentProvider
{
    ILevelParent LevelParent { get; }
}
