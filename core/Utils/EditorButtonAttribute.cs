namespace Kestrune.Core.Utils;

/// <summary>Tells an editing tool to offer a method as a button. It has no effect on the game.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EditorButtonAttribute : Attribute;
