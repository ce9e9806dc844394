namespace Kestrune.Engine.Injection;

/// <summary>Marks a member that the container fills or calls, the constructor it uses, or how a parameter is found.</summary>
[AttributeUsage(
    AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method
    | AttributeTargets.Constructor | AttributeTargets.Parameter)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>When nothing is bound, the member keeps its value instead of failing the injection.</summary>
    public bool Optional { get; set; }

    /// <summary>Asks for the binding that was given this key.</summary>
    public object? Key { get; set; }
}
