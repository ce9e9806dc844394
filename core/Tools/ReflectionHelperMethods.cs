using System.Reflection;

namespace Kestrune.Core.Tools;

/// <summary>Reaches the non-public fields of an object by name.</summary>
public static class ReflectionHelperMethods
{
    /// <summary>The field's value; the default when there is no such field or it holds another type.</summary>
    public static T? GetPrivateField<T>(object view, string fieldName) =>
        FieldOf(view, fieldName)?.GetValue(view) is T value ? value : default;

    /// <summary>Sets the field if there is one.</summary>
    public static void SetPrivateField<T>(T value, object view, string fieldName) =>
        FieldOf(view, fieldName)?.SetValue(view, value);

    private static FieldInfo? FieldOf(object view, string fieldName) =>
        view.GetType().GetField(fieldName, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
}
