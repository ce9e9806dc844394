using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;
using Velmora.Shell.Characters;

namespace Velmora.Shell.Areas;

/// <summary>What a slot's services need of the level scene. It sits on the area's object.</summary>
public class LevelView : Component
{
    [Authored]
    public SceneObject PlayerSpawnPoint { get; private set; } = null!;

    [Authored]
    public SceneObject EnvironmentRoot { get; private set; } = null!;

    /// <summary>None before the first level has spawned its character.</summary>
    public CharacterView? PlayerView { get; private set; }

    public virtual void InitPlayer(CharacterView player) => PlayerView = player;
}
