/*
 * Builds move, resize and scale tweens through Tween.Property, owned by the object they animate.
 * The name given there is the key by which a later tween takes over from an older one of the same
 * owner, so moves, sizes and scales run side by side. The tween is already in the player when it
 * is returned, so options are chained on at once.
 */
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Tweens;

/// <summary>Tweens of a scene object's pose. All kinds of move count as one property, so each replaces the others.</summary>
public static class PoseTweens
{
    /// <summary>
    /// One key for world, local and anchored moves: with the names of the members they write, two
    /// of them could run at once on one object.
    /// </summary>
    private const string Position = nameof(Position);

    public static ValueTween<Vector3> MoveTo(this SceneObject target, Vector3 worldPosition, float seconds) =>
        Tween.Property(target, Position, () => target.Position, to => target.Position = to, worldPosition, seconds);

    /// <summary>
    /// The offset goes in as if it were the end position, and only Relative makes it count from the
    /// start.
    /// </summary>
    public static ValueTween<Vector3> MoveBy(this SceneObject target, Vector3 worldOffset, float seconds) =>
        target.MoveTo(worldOffset, seconds).Relative();

    public static ValueTween<Vector3> MoveLocalTo(this SceneObject target, Vector3 localPosition, float seconds) =>
        Tween.Property(target, Position, () => target.LocalPosition, to => target.LocalPosition = to, localPosition, seconds);

    public static ValueTween<Vector2> MoveAnchoredTo(this UiRect target, Vector2 position, float seconds) =>
        Tween.Property(target, Position, () => target.AnchoredPosition, to => target.AnchoredPosition = to, position, seconds);

    public static ValueTween<Vector2> ResizeTo(this UiRect target, Vector2 size, float seconds) =>
        Tween.Property(target, nameof(target.Size), () => target.Size, to => target.Size = to, size, seconds);

    public static ValueTween<Vector3> ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Tween.Property(target, nameof(target.LocalScale), () => target.LocalScale, to => target.LocalScale = to, scale, seconds);

    public static ValueTween<Vector3> ScaleTo(this SceneObject target, float scale, float seconds) =>
        target.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Swells by the given amount and settles back, once.</summary>
    public static ValueTween<Vector3> PunchScale(this SceneObject target, Vector3 amount, float seconds) =>
        target.ScaleTo(amount, seconds).AsPunch();
}
