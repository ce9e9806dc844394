namespace Kestrune.Engine.Injection;

/// <summary>Spells types in error messages as they are written in code.</summary>
internal static class TypeNames
{
    public static string ReadableName(this Type type) => type.IsGenericType
        ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GetGenericArguments().Select(ReadableName))}>"
        : type.Name;
}
