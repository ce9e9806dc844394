/*
 * Gives the tests extension methods on TestGame that work the debug panel as a user would. Labels,
 * read from the debug root at each call, is the base for both Texts and ClickOn, so tests see and
 * click the same set. A test starts with StartDebugGame and calls OpenPanel before ClosePanel or
 * Enter, since those two need a panel in the scene.
 */
using Game.Harness;
using Kestrune.Core.Modules;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;
using Velmora.DebugTools.Options;
using Velmora.DebugTools.Panel;

namespace Game.Tests.DebugTools;

/// <summary>Works the debug panel by its labels, through pointer and key events.</summary>
internal static class PanelActions
{
    /// <summary>
    /// OpenPanel clicks this fixed point, so it has to lie on the button that opens the panel.
    /// </summary>
    private static readonly Vector2 ButtonSpot = new(710, 44);

    /// <summary>
    /// Null while no panel is open, which tests use to check that it has closed.
    /// </summary>
    public static DebugPanel? Panel => SceneDirector.Find<DebugPanel>();

    /// <summary>Every text under the debug root, in drawing order.</summary>
    public static List<string> Texts => [.. Labels.Select(label => label.Value)];

    public static IEnumerable<string> Headers =>
        SceneDirector.FindAll<DebugComponentHeader>().Select(header => header.SceneObject.Get<Text>().Value);

    private static List<Text> Labels => DebugPanelRoot.InScene.SceneObject.FindAllInChildren<Text>();

    public static TestGame StartDebugGame(TestHost? host = null, IReadOnlyList<Type>? modules = null) =>
        new TestGame(host, BuildType.Debug, PlatformType.Editor, modules).StepUntilGameScene();

    public static void OpenPanel(this TestGame game, string? tab = null)
    {
        game.Step();
        game.Click(ButtonSpot);
        game.StepFrames(3);
        if (tab is not null)
        {
            game.ClickOn(tab);
        }
    }

    /// <summary>
    /// Finds the button by its object's name, "close", and not by a label. Unlike ClickOn, it adds
    /// no frames after the click.
    /// </summary>
    public static void ClosePanel(this TestGame game) =>
        game.Click(Panel!.SceneObject.Hierarchy().Find(each => each.Name == "close")!.Get<Button>());

    /// <summary>Clicks the topmost label with that text.</summary>
    public static void ClickOn(this TestGame game, string text)
    {
        // Labels come in drawing order, so the last match lies on top. The text must match in
        // full, and Last throws if no label has it.
        game.Click(Labels.Last(label => label.Value == text));
        game.StepFrames(3);
    }

    /// <summary>Replaces the text of the page's one field.</summary>
    public static TextField Enter(this TestGame game, string text)
    {
        var field = Panel!.SceneObject.FindInChildren<TextField>()!;
        // The click gives the field the focus that the key presses below depend on; the loop ends
        // only once they have emptied it.
        game.Click(field);
        while (field.Value.Length > 0)
        {
            game.PressKeys(Key.Backspace);
        }

        game.Type(text);
        // The Enter key hands the text over, after which the field's Value may differ from what
        // was typed.
        game.PressKeys(Key.Enter);
        return field;
    }

    /// <summary>Drags a slider's handle to a share of its track.</summary>
    public static void Slide(this TestGame game, string option, float share)
    {
        var view = SceneDirector.FindAll<RuntimeOptionView>().Single(each => each.Option.Name == option);
        var track = (UiRect)view.SceneObject.FindInChildren<Slider>()!.SceneObject.Children[0];
        // The offset counts from the middle of the track: share 0 is its left end, 0.5 the middle
        // and 1 the right end. On a track 400 wide, 0.75 gives (0.75 - 0.5) * 400 = 100 to the
        // right.
        game.Drag(track.ScreenCenter(), track.LocalToScreen(new Vector2((share - 0.5f) * track.Size.X, 0)));
    }
}
