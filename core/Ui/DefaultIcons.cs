using Kestrune.Engine.Content;
using Kestrune.Engine.Drawing;

namespace Kestrune.Core.Ui;

/// <summary>The icons that belong to no module.</summary>
public sealed class DefaultIcons : SettingsAsset
{
    public Picture? nullIcon;
}
