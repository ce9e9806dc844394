namespace Velmora.Shell.Levels;

/// <summary>The answer of an <see cref="ILevelOrderProvider"/>.</summary>
public sealed record LevelOrder(string LevelId, bool IsTutorial);
