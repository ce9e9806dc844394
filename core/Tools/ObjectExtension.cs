using System.Diagnostics.CodeAnalysis;
using Kestrune.Engine.Scenes;

namespace Kestrune.Core.Tools;

/// <summary>Copies that share nothing with their source.</summary>
public static class ObjectExtension
{
    /// <summary>Copies plain data with all that it reaches. It is not meant for scene objects or assets.</summary>
    [return: NotNullIfNotNull(nameof(objSource))]
    public static T? DeepCopy<T>(this T? objSource) => (T?)new GraphCopier().Copy(objSource);

    /// <summary>Clones the object of each component and collects the clones' components.</summary>
    public static List<T> DeepCopyComponentList<T>(this IEnumerable<T> list)
        where T : Component => [.. list.Select(CloneOf)];

    private static T CloneOf<T>(T component)
        where T : Component
    {
        var clone = component.SceneObject.Clone();
        clone.Name = "delete_later";
        return clone.Get<T>();
    }
}
