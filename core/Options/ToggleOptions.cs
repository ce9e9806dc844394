namespace Kestrune.Core.Options;

/// <summary>The switches of the debug panel.</summary>
public sealed class ToggleOptions : DebugOptions<ToggleOption>;
