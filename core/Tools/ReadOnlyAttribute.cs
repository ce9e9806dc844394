namespace Kestrune.Core.Tools;

/// <summary>Tells an editing tool to show a member without letting it be changed. It has no effect on the game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;
