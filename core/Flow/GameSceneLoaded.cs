using Kestrune.Core.Commands;

namespace Kestrune.Core.Flow;

/// <summary>Fired by the start-up chain once the game scene is loaded and active.</summary>
[StartupSignal]
public sealed class GameSceneLoaded;
