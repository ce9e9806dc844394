/*
 * Shows the current level's name and puts the start button into use as soon as the window opens. A
 * separate task waits a second and then starts the button's punch and glare, while closing fires
 * the signal to load the level.
 */
using Game.Words.Signals;
using Game.Words.Windows.Buttons;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Kestrune.Engine.Timing;
using Velmora.Shell.Levels;
using Velmora.Shell.Signals;
using Velmora.Shell.Windows;

namespace Game.Words.Windows.Home;

/// <summary>The title screen. Only its start button closes it, and closing it loads the level.</summary>
public sealed class Game1HomeWindow : HomeWindow<Game1Started>
{
    private const float SecondsBeforeButtonAnimation = 1;

    [Authored]
    private Text levelText = null!;

    [Authored]
    private HomeButton animatedButton = null!;

    [Inject]
    public ILevelProvider LevelProvider { get; private set; } = null!;

    protected override void OnWindowOpened()
    {
        levelText.Value = LevelCaption.Of(LevelProvider.CurrentLevelNumber);
        // The button wakes out of use; enabling it before the delay lets a press come ahead of the
        // animation.
        animatedButton.Enable();
        AnimateButton().Forget();
    }

    protected override void BeforeClosing() => SignalBus.FireWithInterfaces<LoadLevel>();

    private async Task AnimateButton()
    {
        await this.WaitSeconds(SecondsBeforeButtonAnimation);
        await animatedButton.Animate();
    }
}
