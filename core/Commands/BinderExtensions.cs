using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;

namespace Kestrune.Core.Commands;

/// <summary>Binds settings assets from the packaged resources.</summary>
public static class BinderExtensions
{
    public const string SettingsPath = "Settings";

    /// <summary>Eagerly loads the asset named after the bound class from a folder, by default "Settings".</summary>
    public static Binding FromResourceSettings(this Binding binding, string? path = null)
    {
        var type = binding.Implementation;
        if (!type.IsAssignableTo(typeof(SettingsAsset)))
        {
            throw new InvalidOperationException($"{type.Name} is not a settings asset.");
        }

        return binding.From(_ => Resources.Load(type, GetSettingsPath(type, path))).Eager();
    }

    public static string GetSettingsPath(Type type, string? path = null) =>
        string.IsNullOrEmpty(path) ? GetDefaultPath(type) : GetPathByType(path, type);

    private static string GetDefaultPath(Type type) => GetPathByType(SettingsPath, type);

    private static string GetPathByType(string folder, Type type) => $"{folder}/{type.Name}";
}
