using Game.Words.Bucket;
using Game.Words.Hud;
using Game.Words.Settings;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Timing;
using Kestrune.Interface.Gestures;
using Kestrune.Interface.Windows;
using Velmora.Shell.Tracking;

namespace Game.Words.Tutorial;

/// <summary>Explains the bucket and the hints, each the first time that the player meets it.</summary>
public sealed class FeatureTutor(
    WordBucket wordBucket,
    UiBuilder uiBuilder,
    LevelStage stage,
    IInputProvider inputProvider,
    TutorialAssistant tutorialAssistant,
    TutorialSettings tutorialSettings,
    DelaysSettings delaysSettings) : IInitializable
{
    private Game1GameWindow? Window => uiBuilder.GetWindowIfOpen<Game1GameWindow>();

    public void Initialize()
    {
        wordBucket.OnBucketActivated += ShowWordBucketTutor;
        wordBucket.OnHintsActivated += () => ShowHintTutor().Forget();
        inputProvider.OnTap += _ => Dismiss();
    }

    // A swipe closes any bubble; these two dim the screen, and a player expects a click to do it too.
    private void Dismiss()
    {
        if (!tutorialAssistant.IsFullTutorialLevel())
        {
            Window?.TutorPopup.Close();
        }
    }

    private void ShowWordBucketTutor()
    {
        Window?.TutorPopup.SetText(TutorialTexts.BucketText);
        Window?.TutorPopup.OpenBucketTutor();
    }

    private async Task ShowHintTutor()
    {
        var extraSeconds = tutorialSettings.millisecondsBeforeHintTutorial / 1000f;
        await stage.Current.WaitSeconds(delaysSettings.bigTopicTextDelay + extraSeconds);
        if (Window is not { } window)
        {
            return;
        }

        window.TutorPopup.SetText(TutorialTexts.HintText);
        window.TutorPopup.OpenHintTutor();
        CloseOnNextHint(window);
    }

    // Once only: a later press of the button must not close a bubble that says something else.
    private static void CloseOnNextHint(Game1GameWindow window)
    {
        window.HintButton.OnClicked += Close;

        void Close()
        {
            window.HintButton.OnClicked -= Close;
            window.TutorPopup.Close();
        }
    }
}
