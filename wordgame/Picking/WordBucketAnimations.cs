using Game.Words.Blocks;
using Game.Words.Hud;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;
using Kestrune.Interface.Windows;

namespace Game.Words.Picking;

/// <summary>Flies copies of a bucket word's letters into the bucket.</summary>
public sealed class WordBucketAnimations(UiBuilder uiBuilder)
{
    private const string LayerTemplate = "Game1/Parts/BucketFlight";
    private const float FlyDelay = 0.1f;
    private const float AnimTime = 1;

    // Far behind the wall, so that the letters shrink on their way.
    private const float TargetDepth = 95;

    public void AnimateWordBucketReplenishment(IReadOnlyList<LetterBlock> blocks)
    {
        if (blocks.Count == 0 || uiBuilder.GetWindowIfOpen<Game1GameWindow>() is not { } window)
        {
            return;
        }

        var layer = Resources.Load<Template<BucketFlightLayer>>(LayerTemplate).Instantiate();
        var bucket = window.WordBucket.BucketIcon.SceneObject.LocalToScreen();
        foreach (var (index, block) in blocks.Index())
        {
            Fly(block.GetTextComponent().SceneObject, layer, bucket, FlyDelay * (index + 1));
        }

        Tween.DelayedCall(layer, (FlyDelay * blocks.Count) + AnimTime, layer.SceneObject.Destroy);
    }

    /// <summary>
    /// Flies a copy of the letter through the world to a point behind the bucket, as the letter's camera would show it, but
    /// on the screen layer, which every window lies under.
    /// </summary>
    private static void Fly(SceneObject letter, BucketFlightLayer layer, Vector2 bucket, float delay)
    {
        var camera = letter.FindViewCamera() ?? Camera.Main!;
        var (from, scale) = (letter.Position, letter.WorldScale);
        var to = camera.ScreenToWorld(new Vector3(bucket, TargetDepth));
        var rotation = Quaternion.Concatenate(letter.Rotation, Quaternion.Inverse(camera.SceneObject.Rotation));

        // Screen pixels for a world unit, times the depth: a thing shows as large as its size over its depth.
        var start = camera.WorldToScreen(from);
        var aside = camera.WorldToScreen(from + Vector3.Transform(Vector3.UnitX, camera.SceneObject.Rotation));
        var focalLength = Vector2.Distance(start.AsVector2(), aside.AsVector2()) * start.Z;

        var copy = letter.Clone(layer.SceneObject);
        copy.Get<Text>().DressForFlight(layer.Color);
        Place(from);

        // Slow at first: perspective crowds most of the way across the screen into the start of the flight.
        Tween.Value(copy, 0, 1, AnimTime, share => Place(Vector3.Lerp(from, to, share)))
            .Eased(Ease.InCubic)
            .Delayed(delay)
            .OnComplete(copy.Destroy);

        void Place(Vector3 point)
        {
            var seen = camera.WorldToScreen(point);
            (copy.Position, copy.Rotation, copy.WorldScale) = (new Vector3(seen.AsVector2(), 0), rotation, scale * focalLength / seen.Z);
        }
    }
}
