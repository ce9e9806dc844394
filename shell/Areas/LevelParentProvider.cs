/*
 * Takes the level parent in through one interface and hands it out through the other.
 */
namespace Velmora.Shell.Areas;

/// <summary>Holds the level parent that registered last.</summary>
public sealed class LevelParentProvider : ILevelParentProvider, ILevelParentContainer
{
    private ILevelParent? levelParent;

    /// <summary>
    /// Throws until a parent has registered, so callers never receive null.
    /// </summary>
    public ILevelParent LevelParent => levelParent ?? throw new InvalidOperationException("The game scene has no level parent.");

    public void UpdateParentTo(ILevelParent newParent) => levelParent = newParent;
}
