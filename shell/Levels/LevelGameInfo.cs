namespace Velmora.Shell.Levels;

/// <summary>One game entry of a level: which slot plays it, and in which scene.</summary>
public sealed class LevelGameInfo
{
    public string sceneId = "";
    public string gameID = "";

    public override string ToString() => $"{gameID}/{sceneId}";
}
