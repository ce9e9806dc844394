namespace Kestrune.Core.Flow;

/// <summary>Fired by the start-up chain once the game scene is loaded and active.</summary>
public sealed class GameSceneLoaded;
