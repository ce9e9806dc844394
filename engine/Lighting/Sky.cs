using Kestrune.Engine.Content;
using Kestrune.Engine.Geometry;

namespace Kestrune.Engine.Lighting;

/// <summary>What is seen behind everything else.</summary>
public sealed class Sky : SettingsAsset
{
    public Color color = Color.White;
}
