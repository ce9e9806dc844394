namespace Kestrune.Engine.Content;

/// <summary>
/// Lets content files set a field or property, under its own name or the one given. Public fields need no mark.
/// A member that may not be null and has no initial value must be set by the file.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute(string? name = null) : Attribute
{
    public string? Name => name;
}
