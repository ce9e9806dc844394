using Game.Words.Blocks;
using Game.Words.Hud;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;
using Kestrune.Interface.Windows;

namespace Game.Words.Picking;

/// <summary>Flies copies of a bucket word's letters into the bucket.</summary>
public sealed class WordBucketAnimations(UiBuilder uiBuilder)
{
    private const float FlyDelay = 0.1f;
    private const float AnimTime = 1;

    // Far behind the wall, so that the letters shrink on their way.
    private const float TargetDepth = 95;

    private const int DrawLayer = 2;
    private const int Order = 100;

    public void AnimateWordBucketReplenishment(IReadOnlyList<LetterBlock> blocks)
    {
        if (uiBuilder.GetWindowIfOpen<Game1GameWindow>() is not { } window)
        {
            return;
        }

        var bucket = window.WordBucket.BucketIcon.SceneObject.LocalToScreen();
        var target = Camera.Main!.ScreenToWorld(new Vector3(bucket, TargetDepth));
        foreach (var (index, block) in blocks.Index())
        {
            var copy = CopyLetter(block.GetTextComponent().SceneObject);

            // Slow at first: perspective crowds most of the way across the screen into the start of the flight.
            copy.MoveTo(target, AnimTime).Eased(Ease.InCubic).Delayed(FlyDelay * (index + 1)).OnComplete(copy.Destroy);
        }
    }

    private static SceneObject CopyLetter(SceneObject letter)
    {
        var copy = letter.Clone();
        (copy.Position, copy.Rotation, copy.WorldScale) = (letter.Position, letter.Rotation, letter.WorldScale);
        copy.Add(new DrawOrder { DrawLayer = DrawLayer, Order = Order });
        copy.Get<Text>().DressForFlight();
        return copy;
    }
}
