namespace Velmora.Shell.Levels;

/// <summary>The pauses around a level, in seconds.</summary>
public sealed class LevelSettings
{
    public float LevelLoadingDelay { get; set; }

    public float LevelEndDelay { get; set; }

    public float LevelFailDelay { get; set; }

    public float LevelCompleteDelay { get; set; }

    public float LevelStartDelay { get; set; }
}
