namespace Kestrune.Core.Options;

/// <summary>The sliders of the debug panel.</summary>
public sealed class RuntimeOptions : DebugOptions<RuntimeOption>;
