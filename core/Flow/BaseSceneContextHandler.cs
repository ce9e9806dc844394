using Kestrune.Engine.Scenes;

namespace Kestrune.Core.Flow;

/// <summary>Marks the object that stands for a scene's context.</summary>
public sealed class BaseSceneContextHandler : Component;
