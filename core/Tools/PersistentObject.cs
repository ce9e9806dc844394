using Kestrune.Engine.Scenes;

namespace Kestrune.Core.Tools;

/// <summary>Keeps its object across scenes.</summary>
public sealed class PersistentObject : Component
{
    protected override void OnWake() => SceneObject.KeepAcrossScenes();
}
