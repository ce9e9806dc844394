using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;

namespace Kestrune.Core.Ui;

/// <summary>Shows the application's version in its object's text, if it has one.</summary>
public class VersionIndicator : Component
{
    [Authored]
    private readonly string prefix = "v";

    protected virtual Text? Label => SceneObject.Find<Text>();

    protected override void OnWake() => Label?.Value = prefix + Application.Version;
}
