/*
 * Runs a loop of waiting and showing that signals drive. Game1Started clears the progress and,
 * after a delay, starts a cool-down; when that runs out, the first selectable word is
 * demonstrated; a WordGuessed then either starts the next cool-down or ends the guidance. Three
 * fields carry the progress between these steps: the running wait, the count of guessed words and
 * whether the reversed word is done. On the full tutorial level input is off from the start, or
 * from a guessed word, until the cool-down or the guidance ends.
 */
using Game.Words.Blocks;
using Game.Words.Cameras;
using Game.Words.Hud;
using Game.Words.Settings;
using Game.Words.Signals;
using Game.Words.Wall;
using Kestrune.Core.Utils;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Kestrune.Engine.Timing;
using Kestrune.Interface.Gestures;
using Kestrune.Interface.Windows;
using Velmora.Shell.Levels;
using Velmora.Shell.Registry;
using Velmora.Shell.Slots;
using Velmora.Shell.Tracking;

namespace Game.Words.Tutorial;

/// <summary>
/// Guides the player on the two tutorial levels. The full one leads through a forward and a reversed word, and switches input
/// itself; the light one only points at a word when the player is idle.
/// </summary>
public sealed class TutorialAssistant(
    ICoroutineProvider coroutineProvider,
    SignalBus signalBus,
    LevelStage stage,
    UiBuilder uiBuilder,
    ILevelProvider levelProvider,
    TutorialSettings tutorialSettings,
    DelaysSettings delaysSettings,
    WordsHolder wordsHolder,
    IProvider<BlocksHolder> blocksHolder,
    Lazy<BlocksCameraHolder> blocksCameraHolder,
    WordSpotlight spotlight,
    IInputProvider inputProvider) : IInputKeeper, IInitializable
{
    /// <summary>
    /// Stays set after the wait has run out, so no second wait starts until ResetTutorial makes it
    /// null.
    /// </summary>
    private Routine? coolDownCoroutine;
    /// <summary>
    /// Set by the second guess on the full tutorial level; from then on no cool-down starts until a
    /// tutorial level begins anew.
    /// </summary>
    private bool reverseWordGuessed;
    private int tutorialWordsGuessed;

    public bool KeepsInput => IsFullTutorialLevel();

    private Game1GameWindow? Window => uiBuilder.GetWindowIfOpen<Game1GameWindow>();

    public void Initialize()
    {
        signalBus.Subscribe<Game1Started>(() => OnGame1Started().Forget());
        signalBus.Subscribe<Game1Ending>(ResetTutorial);
        signalBus.Subscribe<WordGuessed>(OnWordGuessed);
        // Unlike the handler of Game1Ending, this one also switches the spotlight off, which
        // ResetTutorial leaves as it is.
        stage.Ended += EndGuidance;
    }

    public bool IsFullTutorialLevel() => levelProvider.CurrentLevelNumber == tutorialSettings.fullTutorialLevel;

    public bool IsLightTutorialLevel() => levelProvider.CurrentLevelNumber == tutorialSettings.lightTutorialLevel;

    /// <summary>
    /// The count is 0 while the forward word is asked for and 1 while the reversed one is.
    /// </summary>
    public bool IsReverseTutorialLevel() => IsFullTutorialLevel() && tutorialWordsGuessed == 1;

    public bool IsTutorialActive() => IsFullTutorialLevel() || IsLightTutorialLevel() || spotlight.IsOn;

    /// <summary>Stops the idle wait and takes the bubble and the pointer away.</summary>
    public void ResetTutorial()
    {
        coroutineProvider.StopCoroutine(coolDownCoroutine);
        coolDownCoroutine = null;
        Window?.TutorPopup.Close();
        Window?.StopTutorialPointer();
    }

    /// <summary>Starts the idle wait of a tutorial level, unless one has run since the last reset.</summary>
    public void StartTutorialCountDown()
    {
        if (reverseWordGuessed || coolDownCoroutine is not null)
        {
            return;
        }

        if (IsFullTutorialLevel() && tutorialWordsGuessed == tutorialSettings.wordsCountWithFullTutorial)
        {
            // Has to come before StartCoolDown: it stops and clears the current wait, and so would
            // cancel the new one.
            EndGuidance();
            StartCoolDown(tutorialSettings.tutorialLongCoolDown);
        }
        else if (IsFullTutorialLevel())
        {
            StartCoolDown(tutorialSettings.tutorialCoolDown);
        }
        else if (IsLightTutorialLevel())
        {
            StartCoolDown(tutorialSettings.lightTutorialCoolDown);
        }
    }

    private async Task OnGame1Started()
    {
        if (!IsFullTutorialLevel() && !IsLightTutorialLevel())
        {
            return;
        }

        (reverseWordGuessed, tutorialWordsGuessed) = (false, 0);
        SetInputIfFullTutorial(false);
        await stage.Current.WaitSeconds(delaysSettings.bigTopicTextDelay);
        // A wait still on record would make StartTutorialCountDown return at once.
        ResetTutorial();
        StartTutorialCountDown();
    }

    private void OnWordGuessed()
    {
        // The last word has ended the level before it is announced.
        if (!stage.IsInPlay)
        {
            return;
        }

        SetInputIfFullTutorial(false);
        // Must run before the count goes up. First guess: the count is 0, the flag stays false and
        // the next wait starts. Second guess: the count is 1, the flag turns true and the guidance
        // ends.
        reverseWordGuessed |= IsReverseTutorialLevel();
        tutorialWordsGuessed++;
        spotlight.Shrink();
        if ((IsFullTutorialLevel() && !reverseWordGuessed) || IsLightTutorialLevel())
        {
            ResetTutorial();
            StartTutorialCountDown();
            return;
        }

        EndGuidance();
        SetInputIfFullTutorial(true);
    }

    private void EndGuidance()
    {
        ResetTutorial();
        spotlight.SwitchOff();
    }

    private void StartCoolDown(float seconds) => coolDownCoroutine = coroutineProvider.StartCoroutine(CoolDown(seconds));

    private IEnumerator<Yield> CoolDown(float seconds)
    {
        yield return Yield.Seconds(seconds);
        // Comes before the check below, so that input returns even when no word can be shown or
        // the window is closed.
        SetInputIfFullTutorial(true);
        if (wordsHolder.SelectableWords is [var word, ..] && Window is { } window)
        {
            Demonstrate(word, window);
        }
    }

    private void Demonstrate(SelectableWord word, Game1GameWindow window)
    {
        var (holder, cells) = (blocksHolder.Instance!, word.GetCells());
        if (IsFullTutorialLevel())
        {
            spotlight.ShineOn(cells.ConvertAll(cell => holder.GetLetterBlockByCoords(cell.X, cell.Y)!));
            window.TutorPopup.SetText(
                IsReverseTutorialLevel() ? TutorialTexts.ReverseWordText(word.word) : TutorialTexts.EnterWordText(word.word));
            window.TutorPopup.OpenEnterWordTutor();
        }

        // The cells are in reading order, so the pointer traces a reversed word backwards: four
        // letters lying from column 2 lead it from column 5 to column 2.
        window.DemonstrateTutorialPointer(OnScreen(cells[0]), OnScreen(cells[^1]));

        Vector2 OnScreen(Vector2Int cell) => blocksCameraHolder.Value.ToScreen(holder.GetAnchor(cell).Position);
    }

    private void SetInputIfFullTutorial(bool enable)
    {
        if (!IsFullTutorialLevel())
        {
            return;
        }

        if (enable)
        {
            inputProvider.Enable();
        }
        else
        {
            inputProvider.Disable();
        }
    }
}
