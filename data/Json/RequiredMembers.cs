using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Kestrune.Data.Json;

/// <summary>
/// Readies the JSON library for this library's types whose members are required, before anything can read one. The library
/// works out on a type's first reading whether it has such members, and not safely across threads: a second reader that
/// comes in meanwhile may see none, and take a file that lacks them for a sound one. Every engine has a thread of its own.
/// </summary>
internal static class RequiredMembers
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "Only a module initializer comes before every reader of the types.")]
    internal static void Ready()
    {
        foreach (var type in typeof(RequiredMembers).Assembly.GetTypes().Where(Requires))
        {
            // Into a bare object, so that none of the type's own code runs: some of it needs a running engine.
            try
            {
                JsonConvert.PopulateObject("{}", RuntimeHelpers.GetUninitializedObject(type));
            }
            catch (JsonException)
            {
                // As it must be: the empty object lacks the required members.
            }
        }
    }

    private static bool Requires(Type type) => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false }
        && (type.GetCustomAttribute<JsonObjectAttribute>() is { ItemRequired: not Required.Default }
        || type.GetMembers(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Any(member => member.GetCustomAttribute<JsonPropertyAttribute>() is { Required: not Required.Default }));
}
