using Game.Words.Effects;
using Kestrune.Engine.Content;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Game.Words.Answers;

/// <summary>The picture of a word, which is ticked off when the word is found.</summary>
public sealed class GameBackItem : Component
{
    [Authored]
    private float animationTime = 0.5f;

    [Authored]
    private float backAnimDelay = 0.2f;

    [Authored]
    private float maxOutlineWidth = 0.026f;

    [Authored]
    private CheckMark checkMark = null!;

    /// <summary>The scale of an item that stands out.</summary>
    [Authored]
    public float AnimationScale { get; private set; } = 1.2f;

    [Authored]
    public Image Image { get; private set; } = null!;

    public string? Word { get; private set; }

    public Vector3 CheckMarkPosition => checkMark.SceneObject.Position;

    public void Init(string word, Picture? sprite)
    {
        Word = word;
        Image.Picture = sprite;
        Image.IsEnabled = false;
    }

    public void CleanUp()
    {
        Word = null;
        Image.Picture = null;
        SceneObject.IsActive = false;
    }

    public void Animate() => checkMark.Enable();

    /// <summary>Settles back to its natural size while it gains an outline.</summary>
    public Tween AnimateBack() => Tween.Sequence(this)
        .Pause(backAnimDelay)
        .Then(SceneObject.ScaleTo(1, animationTime))
        .Join(Tween.Value(this, 0, maxOutlineWidth / 2, animationTime, width => Image.OutlineWidth = width));

    protected override void OnWake() => checkMark.Disable();
}
