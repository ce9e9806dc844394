using Kestrune.Data.Configs;

namespace Game.App;

/// <summary>The place for configuration that belongs to this game and to no module.</summary>
[AutoConfigurable]
public sealed class MarrowicksConfig;
