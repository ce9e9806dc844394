using Game.Words.Effects;
using Kestrune.Core.Animation;
using Kestrune.Engine.Content;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Tweens;

namespace Game.Words.Blocks;

/// <summary>One block of the wall, a world unit wide: plain, chosen by the swipe, or lit by a hint.</summary>
public sealed class LetterBlock : Component
{
    /// <summary>No swipe can start on a locked block.</summary>
    public bool isLocked;

    [Authored]
    private string letter = "";

    [Authored]
    private Text text = null!;

    /// <summary>All that shakes. The block's own object only ever travels between anchors.</summary>
    [Authored]
    private SceneObject body = null!;

    /// <summary>What swells: both pictures, without the letter.</summary>
    [Authored]
    private SceneObject background = null!;

    [Authored]
    private Image icon = null!;

    [Authored]
    private Image selectedIcon = null!;

    [Authored]
    private SceneObject shadow = null!;

    [Authored]
    private DrawOrder drawOrder = null!;

    [Authored]
    private AnimationProps<float> scaleAnimation = null!;

    [Authored]
    private AnimationProps colorAnimation = null!;

    [Authored]
    private AnimationPendulumProps shakeAnimation = null!;

    [Authored]
    private Particles hintParticles = null!;

    [Authored]
    private GlareMask glareMask = null!;

    private Color commonTextColor;
    private Color selectedTextColor;
    private Tween? scaleTween;
    private Tween? shakeTween;
    private Tween? colorTween;
    private Tween? moveTween;

    /// <summary>The block's cell: x is the column, y the row from the bottom.</summary>
    public Vector2Int ArrayPos { get; private set; }

    public bool IsCurrentlySelected { get; private set; }

    public bool IsHinted { get; private set; }

    /// <summary>False once the block's word has been found.</summary>
    public bool IsShown => IsAlive && SceneObject.IsActive;

    public bool IsMoving => moveTween is { IsActive: true };

    public string GetLetter() => letter;

    public Text GetTextComponent() => text;

    public void SetLetter(string character) => text.Value = letter = character;

    /// <summary>Shows the authored letter.</summary>
    public void SetLetter()
    {
        if (letter.Length > 1)
        {
            Log.Error("Only one character allowed per block");
            return;
        }

        text.Value = letter;
    }

    public void SetArrayPos(Vector2Int pos, int totalCols)
    {
        ArrayPos = pos;
        shadow.IsActive = pos.Y == 0;
        UpdateSortingOrder(totalCols);
    }

    public void SetupIcons(Picture? commonIcon, Picture? selectedIcon) =>
        (icon.Picture, this.selectedIcon.Picture) = (commonIcon, selectedIcon);

    public void SetupTextColors(Color commonTextColor, Color selectedTextColor)
    {
        (this.commonTextColor, this.selectedTextColor) = (commonTextColor, selectedTextColor);
        text.Color = commonTextColor;
    }

    public void Choose(bool choose)
    {
        // First, since a fade that waits for the shake looks at it.
        IsCurrentlySelected = choose;
        shakeTween?.Complete();
        colorTween?.Complete();
        if (IsHinted)
        {
            return;
        }

        ShowLook(isLit: choose);
        scaleTween?.Complete();
        if (choose)
        {
            AnimateScale();
        }
    }

    public void AnimateScale() => scaleTween = background.ScaleTo(scaleAnimation.targetValue, scaleAnimation.duration)
        .Eased(scaleAnimation.ease)
        .Looped(2, LoopStyle.BackAndForth);

    public void Shake(bool isHorizontal)
    {
        // A pendulum swings about a point of the world, which a travelling block would leave behind.
        shakeTween?.Complete();
        if (IsMoving)
        {
            return;
        }

        shakeTween = body.Swing(isHorizontal ? Vector3.UnitX : Vector3.UnitY, shakeAnimation)
            .OnComplete(() => body.LocalPosition = Vector3.Zero);
    }

    /// <summary>Lets go of the chosen look, once any shake is over.</summary>
    public async Task Fade()
    {
        IsCurrentlySelected = false;
        if (IsHinted)
        {
            return;
        }

        colorTween?.Complete();
        scaleTween?.Complete();
        icon.SceneObject.IsActive = true;
        await this.WaitFor(shakeTween?.Completion ?? Task.CompletedTask);
        if (IsCurrentlySelected || IsHinted)
        {
            return;
        }

        colorTween = Tween.Sequence(this)
            .Then(selectedIcon.FadeTo(0, colorAnimation.duration).Eased(colorAnimation.ease))
            .Join(text.ColorTo(commonTextColor, colorAnimation.duration).Eased(colorAnimation.ease))
            .OnComplete(() => ShowLook(isLit: false));
    }

    public void EnableHint()
    {
        IsHinted = true;
        scaleTween?.Complete();
        shakeTween?.Complete();
        colorTween?.Complete();
        ShowLook(isLit: true);
        AnimateScale();
        glareMask.AnimateMask().OnComplete(glareMask.Disable);
        hintParticles.Play();
    }

    public void DisableHint()
    {
        IsHinted = false;
        ShowLook(isLit: IsCurrentlySelected);
        hintParticles.Stop();
    }

    /// <summary>Travels to a point of the wall, in place of any move that is under way.</summary>
    public Tween MoveTo(Vector3 localPosition, float seconds)
    {
        shakeTween?.Complete();
        return moveTween = SceneObject.MoveLocalTo(localPosition, seconds);
    }

    public void Disable() => SceneObject.IsActive = false;

    protected override void OnWake() => Init();

    private void Init()
    {
        glareMask.Disable();
        hintParticles.Stop();
        ShowLook(isLit: false);
    }

    // Higher rows and right-hand columns draw on top.
    private void UpdateSortingOrder(int totalCols) => drawOrder.Order = (totalCols * ArrayPos.Y) + ArrayPos.X;

    private void ShowLook(bool isLit)
    {
        icon.SceneObject.IsActive = !isLit;
        selectedIcon.SceneObject.IsActive = isLit;
        selectedIcon.Color = Color.White;
        text.Color = isLit ? selectedTextColor : commonTextColor;
    }
}
