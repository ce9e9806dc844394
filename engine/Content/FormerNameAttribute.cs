namespace Kestrune.Engine.Content;

/// <summary>A name under which older content files still carry an authored member.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class FormerNameAttribute(string name) : Attribute
{
    public string Name => name;
}
