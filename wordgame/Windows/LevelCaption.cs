namespace Game.Words.Windows;

/// <summary>How the windows name a level.</summary>
public static class LevelCaption
{
    public static string Of(int levelNumber) => FormattableString.Invariant($"Level {levelNumber}");
}
