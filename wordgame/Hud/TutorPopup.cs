/*
 * Places the bubble at one of three points and grows it from nothing; for the hint and the bucket,
 * an arrow starts to sway once the bubble has its full size. The active state of the scene object
 * is the open flag, and a bubble that is already open is moved but not grown again. The text is
 * set apart from opening, through SetText.
 */
using Game.Words.Effects;
using Kestrune.Core.Animation;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Tweens;

namespace Game.Words.Hud;

/// <summary>The tutorial's bubble, and the arrows with which it points at the bucket and the hint button.</summary>
public sealed class TutorPopup : Component
{
    [Authored]
    private UiRect popupTransform = null!;

    [Authored]
    private Text tutorText = null!;

    [Authored]
    private AlphaFader hintArrow = null!;

    [Authored]
    private AlphaFader bucketArrow = null!;

    [Authored]
    private SceneObject hintTutorPoint = null!;

    [Authored]
    private SceneObject bucketTutorPoint = null!;

    [Authored]
    private SceneObject enterWordTutorPoint = null!;

    [Authored]
    private Image blackBackground = null!;

    [Authored]
    private Image blueBackground = null!;

    /// <summary>Its target is how far an arrow travels.</summary>
    [Authored]
    private AnimationProps<float> arrowsMovingAnimation = null!;

    [Authored]
    private AnimationProps appearanceAnimation = null!;

    private Tween? appearance;

    public bool IsShowing => SceneObject.IsActive;

    /// <summary>The text in the bubble; none while it is closed.</summary>
    public string ShownText => IsShowing ? tutorText.Value : "";

    public void SetText(string text) => tutorText.Value = text;

    public void OpenHintTutor() => OpenPointing(hintTutorPoint, hintArrow, bucketArrow);

    public void OpenBucketTutor() => OpenPointing(bucketTutorPoint, bucketArrow, hintArrow);

    public void OpenEnterWordTutor()
    {
        // This step points at neither button, so it goes without the backgrounds and starts no
        // arrow.
        Place(enterWordTutorPoint, withBackgrounds: false);
        Open().Forget();
    }

    /// <summary>Done when the bubble has its full size, or has been closed on the way.</summary>
    public Task Open() => IsShowing ? Task.CompletedTask : Appear().Completion;

    public void Close()
    {
        // Killed and not completed: completing the growth would bring up the arrow of a bubble
        // that is being closed.
        appearance?.Kill();
        SceneObject.IsActive = false;
        DisableArrow(hintArrow);
        DisableArrow(bucketArrow);
    }

    public void EnableArrow(AlphaFader arrow)
    {
        var body = arrow.SceneObject;
        // The move below is relative to where the arrow stands. Ending an earlier sway first takes
        // it back to its place, or each new call could shift its path.
        body.CompleteTweens();
        body.IsActive = true;
        arrow.FadeIn();
        // The side depends on how the arrow is turned: at 270 degrees it first moves along
        // positive X, at 90 degrees along negative X.
        var direction = body.LocalAngles.Z > 180 ? Vector3.UnitX : -Vector3.UnitX;
        body.MoveBy(direction * arrowsMovingAnimation.targetValue, arrowsMovingAnimation.duration)
            .Eased(arrowsMovingAnimation.ease)
            .Looped(Tween.Forever, LoopStyle.BackAndForth);
    }

    private static void DisableArrow(AlphaFader arrow)
    {
        // Completing its endless sway takes the arrow back to its place.
        arrow.SceneObject.CompleteTweens();
        arrow.SceneObject.IsActive = false;
    }

    private void OpenPointing(SceneObject point, AlphaFader arrow, AlphaFader otherArrow)
    {
        Place(point, withBackgrounds: true);
        // Only one arrow may point at a time, so the one from the other step is put away first.
        DisableArrow(otherArrow);
        if (!IsShowing)
        {
            // The arrow waits for the end of the growth, so it does not sway beside a half-grown
            // bubble.
            Appear().OnComplete(() => EnableArrow(arrow));
        }
    }

    private void Place(SceneObject point, bool withBackgrounds)
    {
        popupTransform.Position = point.Position;
        blackBackground.SceneObject.IsActive = blueBackground.SceneObject.IsActive = withBackgrounds;
    }

    private Tween Appear()
    {
        // From here on IsShowing is true, so another open call during the growth does not start a
        // second one.
        SceneObject.IsActive = true;
        // Starting from zero makes the growth the same whether the bubble was last closed at full
        // size or on the way.
        appearance = popupTransform.ScaleTo(1, appearanceAnimation.duration).From(Vector3.Zero).Eased(appearanceAnimation.ease);
        return appearance;
    }
}
