/*
 * Copies the recent log entries into a scroll view, one line for each, coloured by level. This
 * happens once, in OnStart, so later entries show up only in a console opened after them.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;

namespace Velmora.DebugTools.Logging;

/// <summary>The recent log as it stood when the console opened, scrolled to its end.</summary>
public sealed class DebugConsole : Component
{
    [Authored]
    private readonly ScrollView scrollView = null!;

    [Authored]
    private readonly Template<Text> linePrefab = null!;

    [Authored]
    private readonly Color warningColor = Color.White;

    [Authored]
    private readonly Color errorColor = Color.White;

    public void Close() => SceneObject.Destroy();

    protected override void OnStart()
    {
        foreach (var entry in Log.Recent())
        {
            var line = linePrefab.Instantiate(scrollView.Content);
            line.Value = entry.Text;
            // Other levels keep the colour that the prefab gave the line.
            line.Color = entry.Level switch
            {
                LogLevel.Warning => warningColor,
                LogLevel.Error => errorColor,
                _ => line.Color,
            };
        }

        // Forces the layout now, so that the content's height read below already includes the new
        // lines.
        Layout.Refresh(SceneObject);
        scrollView.ScrollTo(scrollView.Content.Size.Y);
    }
}
