using Kestrune.Engine.Content;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Hosting;

namespace Kestrune.Core.Ui;

/// <summary>The icon tables that modules have registered, by their type.</summary>
public static class Icons
{
    private const string Folder = "Ui/Icons/";

    private static readonly EngineLocal<Dictionary<Type, SettingsAsset>> IconsObjects = new(() => []);

    /// <summary>What to show where an icon is missing.</summary>
    public static Picture? NullImage => Resources.Find<DefaultIcons>(Folder + nameof(DefaultIcons))?.nullIcon;

    public static void Register<T>()
        where T : SettingsAsset => IconsObjects.Value[typeof(T)] = Resources.Load<T>(Folder + typeof(T).Name);

    public static T Get<T>()
        where T : SettingsAsset => (T?)IconsObjects.Value.GetValueOrDefault(typeof(T))
            ?? throw new InvalidOperationException($"The icons {typeof(T).Name} have not been registered.");
}
