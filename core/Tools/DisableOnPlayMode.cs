using Kestrune.Engine.Scenes;

namespace Kestrune.Core.Tools;

/// <summary>Switches its object off as it wakes: for objects that only help with authoring.</summary>
public sealed class DisableOnPlayMode : Component
{
    protected override void OnWake() => SceneObject.IsActive = false;
}
