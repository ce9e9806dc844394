namespace Kestrune.Core.Options;

/// <summary>The button groups of the debug panel.</summary>
public sealed class InvokableOptions : DebugOptions<InvokableOption>;
