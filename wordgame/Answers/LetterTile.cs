using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Game.Words.Answers;

/// <summary>A tile of the answer grid: blank, or with its letter.</summary>
public sealed class LetterTile : Component
{
    [Authored]
    private SceneObject letterTileObj = null!;

    [Authored]
    private SceneObject blankTileObj = null!;

    [Authored]
    private AlphaGroup letterTextCanvasGroup = null!;

    [Authored]
    private float hintAnimDuration;

    private bool shownAsHint;

    [Authored]
    public Text LetterText { get; private set; } = null!;

    [Authored]
    public float FadeAnimDuration { get; private set; }

    [Authored]
    public float StartDelay { get; private set; }

    [Authored]
    public float HintPulseScale { get; private set; } = 1;

    /// <summary>Fades a group in from nothing after a delay.</summary>
    public static Sequence FadeIn(AlphaGroup canvasGroup, float duration, float delay, Action? onFinished = null) =>
        Tween.Sequence(canvasGroup).Pause(delay).Then(canvasGroup.FadeTo(1, duration).From(0)).OnComplete(onFinished);

    /// <summary>Shows the letter; the zero character makes a blank tile.</summary>
    public void Setup(char letter)
    {
        LetterText.Value = letter.ToString();
        SetFace(showsLetter: letter != '\0');
        shownAsHint = false;
    }

    public void SetBlank() => SetFace(showsLetter: false);

    public void SetShown() => SetFace(showsLetter: true);

    public void ShowAsHint(bool animate)
    {
        letterTileObj.IsActive = true;
        if (animate)
        {
            FadeIn(letterTextCanvasGroup, hintAnimDuration / 2, delay: 0).Pause(hintAnimDuration / 2);
        }

        shownAsHint = true;
    }

    /// <summary>Shows the tile's face, with its letter only if a hint has given that away.</summary>
    public void Show(int index)
    {
        letterTileObj.IsActive = true;
        if (!shownAsHint)
        {
            LetterText.SceneObject.IsActive = false;
        }
    }

    private void SetFace(bool showsLetter) => (letterTileObj.IsActive, blankTileObj.IsActive) = (showsLetter, !showsLetter);
}
