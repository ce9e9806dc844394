/*
 * Shared name constants: SwitchSceneCommand loads a scene by them and spares Loader and Splash
 * when it unloads.
 */
namespace Kestrune.Core.Flow;

/// <summary>The names of the application's scenes.</summary>
public static class Scenes
{
    public const string Loader = "Loader";
    public const string Splash = "Splash";
    public const string Menu = "Menu";
    public const string Game = "Game";
    public const string PhysicsSimulation = "PhysicsSimulation";
}
