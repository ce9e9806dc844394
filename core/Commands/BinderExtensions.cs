using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;

namespace Kestrune.Core.Commands;

/// <summary>Binds settings assets from the packaged resources.</summary>
public static class BinderExtensions
{
    public const string SettingsPath = "Settings";

    /// <summary>
    /// Eagerly loads the asset named after the bound class from a folder, by default "Settings". It is read as it is bound:
    /// for the application's container, on the thread that installs it ahead of the frames. One that cannot be read then is
    /// read again as the container is built, which reports what is wrong.
    /// </summary>
    public static Binding FromResourceSettings(this Binding binding, string? path = null)
    {
        var type = binding.Implementation;
        if (!type.IsAssignableTo(typeof(SettingsAsset)))
        {
            throw new InvalidOperationException($"{type.Name} is not a settings asset.");
        }

        var address = GetSettingsPath(type, path);
        var asset = TryLoad(type, address);
        return binding.From(_ => asset ?? Resources.Load(type, address)).Eager();
    }

    public static string GetSettingsPath(Type type, string? path = null) =>
        string.IsNullOrEmpty(path) ? GetDefaultPath(type) : GetPathByType(path, type);

    private static string GetDefaultPath(Type type) => GetPathByType(SettingsPath, type);

    private static string GetPathByType(string folder, Type type) => $"{folder}/{type.Name}";

    private static Asset? TryLoad(Type type, string address)
    {
        try
        {
            return Resources.Load(type, address);
        }
        catch (Exception)
        {
            // Left to the building, so that a broken asset fails as it always has.
            return null;
        }
    }
}
