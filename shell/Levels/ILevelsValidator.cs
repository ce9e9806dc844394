namespace Velmora.Shell.Levels;

/// <summary>Reports on how the configured levels fit the content.</summary>
public interface ILevelsValidator
{
    string Validate(LevelConfig[] configs);
}
