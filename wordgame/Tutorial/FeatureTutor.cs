using Game.Words.Bucket;
using Game.Words.Hud;
using Game.Words.Settings;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Timing;
using Kestrune.Interface.Windows;
using Velmora.Shell.Tracking;

namespace Game.Words.Tutorial;

/// <summary>Explains the bucket and the hints, each the first time that the player meets it.</summary>
public sealed class FeatureTutor(
    WordBucket wordBucket,
    UiBuilder uiBuilder,
    LevelStage stage,
    TutorialSettings tutorialSettings,
    DelaysSettings delaysSettings) : IInitializable
{
    private Game1GameWindow? Window => uiBuilder.GetWindowIfOpen<Game1GameWindow>();

    public void Initialize()
    {
        wordBucket.OnBucketActivated += ShowWordBucketTutor;
        wordBucket.OnHintsActivated += () => ShowHintTutor().Forget();
    }

    private void ShowWordBucketTutor()
    {
        Window?.TutorPopup.SetText(TutorialTexts.BucketText);
        Window?.TutorPopup.OpenBucketTutor();
    }

    private async Task ShowHintTutor()
    {
        await stage.Current.WaitSeconds(delaysSettings.bigTopicTextDelay + (tutorialSettings.millisecondsBeforeHintTutorial / 1000f));
        if (Window is not { } window)
        {
            return;
        }

        window.TutorPopup.SetText(TutorialTexts.HintText);
        window.TutorPopup.OpenHintTutor();
        window.HintButton.OnClicked += window.TutorPopup.Close;
    }
}
