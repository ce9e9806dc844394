using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Kestrune.Core.Tools;

/// <summary>Small functions that are used across the game.</summary>
public static class Extensions
{
    public static Vector3 ProjectOnContactPlane(this Vector3 direction, Vector3 normal) =>
        direction - (normal * Vector3.Dot(direction, normal));

    /// <summary>
    /// The rectangle as a camera shows it, or as it stands under an overlay if there is none. The result's position is its
    /// centre on the screen, not its corner, and its size is in units of the scale factor.
    /// </summary>
    public static Rect GetScreenRect(this UiRect rectTransform, Camera? cam, float scaleFactor)
    {
        var bottomLeft = (cam?.WorldToScreen(rectTransform.WorldBottomLeft) ?? rectTransform.WorldBottomLeft).AsVector2();
        var topRight = (cam?.WorldToScreen(rectTransform.WorldTopRight) ?? rectTransform.WorldTopRight).AsVector2();
        return new Rect((bottomLeft + topRight) / 2, (topRight - bottomLeft) / scaleFactor);
    }

    /// <summary>A new list with the items in an order drawn from the engine's random generator.</summary>
    public static List<T> Shuffle<T>(this IReadOnlyList<T> list) => list.Shuffle(Randomness.Source);

    /// <summary>A new list with the items in random order. Every order is equally likely.</summary>
    public static List<T> Shuffle<T>(this IEnumerable<T> list, Random rand)
    {
        var shuffled = list.ToList();
        for (var i = 0; i < shuffled.Count; i++)
        {
            var j = rand.Next(i, shuffled.Count);
            (shuffled[i], shuffled[j]) = (shuffled[j], shuffled[i]);
        }

        return shuffled;
    }

    /// <summary>Swings an object from side to side in the world and brings it back to where it started.</summary>
    /// <param name="target">The object or rectangle to shake.</param>
    /// <param name="amplitude">How far the first swing goes to either side.</param>
    /// <param name="duration">The seconds of one swing.</param>
    /// <param name="shakesCount">The number of swings between the wind-up and the return.</param>
    /// <param name="ease">The ease of each move.</param>
    /// <param name="dampingCoef">The share of a swing that is left in the next.</param>
    public static Sequence DOPendulum(
        this SceneObject target, Vector3 amplitude, float duration, int shakesCount, Ease ease, float dampingCoef)
    {
        var sequence = Tween.Sequence(target);
        var travelled = Vector3.Zero;
        Move(-amplitude, duration / 2);
        for (var shake = 0; shake < shakesCount; shake++, amplitude *= -dampingCoef)
        {
            Move(2 * amplitude, duration);
        }

        Move(-travelled, duration);
        return sequence;

        void Move(Vector3 offset, float seconds)
        {
            sequence.Then(target.MoveBy(offset, seconds).Eased(ease));
            travelled += offset;
        }
    }
}
