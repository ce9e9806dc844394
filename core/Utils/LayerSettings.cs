/*
 * Finds a layer's number by its name in the settings asset, and throws for an unlisted name.
 */
using Kestrune.Engine.Content;

namespace Kestrune.Core.Utils;

/// <summary>The names of the scene objects' layers.</summary>
public sealed class LayerSettings : SettingsAsset
{
    /// <summary>From layer 0 on.</summary>
    public List<string> names = [];

    public static int LayerOf(string layerName)
    {
        // The index is the layer number, so reordering the names renumbers layers; a duplicate
        // name gives its first index.
        var layer = Resources.Load<LayerSettings>($"Settings/{nameof(LayerSettings)}").names.IndexOf(layerName);
        return layer >= 0 ? layer : throw new ArgumentException($"There is no layer '{layerName}'.", nameof(layerName));
    }
}
