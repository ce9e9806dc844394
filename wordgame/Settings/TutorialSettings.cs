using Kestrune.Engine.Content;

namespace Game.Words.Settings;

/// <summary>The numbers of the two tutorial levels, and the seconds of idleness after which they guide the player.</summary>
public sealed class TutorialSettings : SettingsAsset
{
    public int fullTutorialLevel;
    public int lightTutorialLevel;
    public float tutorialCoolDown = 4;
    public float tutorialLongCoolDown = 4;
    public float lightTutorialCoolDown = 4;
    public int wordsCountWithFullTutorial = 2;
    public int millisecondsBeforeHintTutorial;
}
