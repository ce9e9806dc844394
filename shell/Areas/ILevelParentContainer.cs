namespace Velmora.Shell.Areas;

/// <summary>Where the game scene's level parent registers.</summary>
public interface ILevelParentContainer
{
    void UpdateParentTo(ILevelParent newParent);
}
