using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;

namespace Kestrune.Core.Ui;

/// <summary>Shows the application's version in the text that it is given.</summary>
public sealed class BuildVersionView : VersionIndicator
{
    [Authored]
    private readonly Text buildVersion = null!;

    protected override Text Label => buildVersion;
}
