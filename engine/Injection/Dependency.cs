/*
 * Turns a reflected parameter into a request that Container resolves by type and key.
 */
using System.Reflection;

namespace Kestrune.Engine.Injection;

/// <summary>What a parameter or member asks of the container.</summary>
internal readonly record struct Dependency(Type Type, object? Key = null, bool IsOptional = false, object? Fallback = null)
{
    public static Dependency Of(ParameterInfo parameter)
    {
        var mark = parameter.GetCustomAttribute<InjectAttribute>();
        // A default value makes the parameter optional whatever the attribute says. Without
        // either, it is required and has no key.
        return parameter.HasDefaultValue
            ? new Dependency(parameter.ParameterType, mark?.Key, IsOptional: true, parameter.DefaultValue)
            : new Dependency(parameter.ParameterType, mark?.Key, mark?.Optional ?? false);
    }

    public override string ToString() => Key is null ? Type.ReadableName() : $"{Type.ReadableName()} with key '{Key}'";
}
