using Kestrune.Engine.Scenes;

namespace Kestrune.Core.Flow;

/// <summary>Makes the game scene the active one as soon as it starts.</summary>
public sealed class GameSceneChecker : Component
{
    protected override void OnStart() => SceneDirector.ActiveScene = SceneDirector.GetScene(Scenes.Game);
}
