/*
 * Closes the home screen by one of two ways, chosen by dragStart. A subclass calls
 * ConfigureStartButtonOrDrag to put the choice into effect.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Ui;
using Kestrune.Interface.Gestures;
using Kestrune.Interface.Windows;

namespace Velmora.Shell.Windows;

/// <summary>The screen before a level. Its start button closes it, or a drag does.</summary>
public class HomeWindow : Window
{
    [Inject]
    private IInputProvider inputProvider = null!;

    /// <summary>In screen pixels.</summary>
    [Authored]
    private float minDeltaToReact = 5;

    [Authored]
    private Button startButton = null!;

    [Authored]
    private bool dragStart;

    public void StartGame() => Close();

    protected void ConfigureStartButtonOrDrag()
    {
        startButton.SceneObject.IsActive = !dragStart;
        // Removed first, so that a repeated call never leaves two handlers.
        inputProvider.OnDrag -= OnDrag;
        if (dragStart)
        {
            inputProvider.OnDrag += OnDrag;
        }
    }

    protected override void OnDestroyed()
    {
        // The provider would otherwise keep calling a destroyed window.
        inputProvider.OnDrag -= OnDrag;
        base.OnDestroyed();
    }

    private void OnDrag(Drag drag)
    {
        // A drag of exactly the threshold is still ignored.
        if (drag.OverallDelta.Length() <= minDeltaToReact)
        {
            return;
        }

        // Later reports of the same drag must not close the window again.
        inputProvider.OnDrag -= OnDrag;
        Close();
    }
}
