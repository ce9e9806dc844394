namespace Velmora.Shell.Levels;

/// <summary>The level that a number stands for, and whether it came from the tutorial list.</summary>
public sealed record OrderedLevel(string LevelId, bool IsTutorial);
