using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;

namespace Game.Harness;

/// <summary>Works the interface as a player does: through pointer events, which whatever lies on top will catch.</summary>
public static class UiActions
{
    private const int DragFrames = 4;

    public static Vector2 ScreenCenter(this UiRect rect) => rect.LocalToScreen(rect.LocalRect.Center);

    /// <summary>Clicks the middle of the rectangle.</summary>
    public static void Click(this TestEngine engine, UiRect rect) => engine.Click(rect.ScreenCenter());

    /// <summary>Clicks the middle of the component's rectangle.</summary>
    public static void Click(this TestEngine engine, Component component) => engine.Click(component.UiRect);

    /// <summary>Whether a click on the middle of the control would reach it and be answered.</summary>
    public static bool IsClickable(this Control control) =>
        control is { IsRunning: true, IsUsable: true }
        && EventSystem.Current?.HitsAt(control.UiRect.ScreenCenter()) is [var topmost, ..]
        && topmost.FindInParents<Control>() == control;

    /// <summary>Presses, moves in a straight line over a few frames, and releases.</summary>
    public static void Drag(this TestEngine engine, Vector2 from, Vector2 to)
    {
        engine.Press(from);
        for (var i = 1; i <= DragFrames; i++)
        {
            engine.Step();
            engine.MoveTo(Vector2.Lerp(from, to, (float)i / DragFrames));
        }

        engine.Release(to);
        engine.Step();
    }
}
