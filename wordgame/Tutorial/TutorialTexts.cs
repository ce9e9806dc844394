/*
 * Builds the bubble's texts, with colour markup inside them, for TutorialAssistant and
 * FeatureTutor to hand to the popup.
 */
namespace Game.Words.Tutorial;

/// <summary>What the tutorial's bubble says.</summary>
public static class TutorialTexts
{
    public const string BucketText =
        "It is legal but not an answer. "
        + "Find more <color=yellow>EXTRA WORDS</color=yellow> and fill <color=green>THE BUCKET</color=green>";

    public const string HintText = "Use <color=yellow>HINT</color=yellow> to highlight the first letter of the word";

    /// <summary>
    /// The invariant upper case does not depend on the device's language: "i" becomes "I" under
    /// Turkish settings too.
    /// </summary>
    public static string EnterWordText(string word) => $"Swipe the word - <color=yellow>{word.ToUpperInvariant()}</color>";

    public static string ReverseWordText(string word) =>
        $"This is REVERSE word. Swipe REVERSE word - <color=yellow>{word.ToUpperInvariant()}</color>";
}
