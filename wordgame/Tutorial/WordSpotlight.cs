using Game.Words.Blocks;
using Game.Words.Scenery;
using Velmora.Shell.Areas;

namespace Game.Words.Tutorial;

/// <summary>Darkens and locks the whole wall but for one word.</summary>
public sealed class WordSpotlight(ILevelViewProvider<Game1LevelView> levelView)
{
    // In world units, of which a block measures one.
    private static readonly Vector3 MaskExtraSize = new(0.006f, 0.003f, 0);
    private static readonly Vector3 MaskOffset = new(0, -0.1f, 0);

    public bool IsOn { get; private set; }

    private GameBackground Background => levelView.LevelView.GameBackground;

    public void ShineOn(List<LetterBlock> word)
    {
        SetLettersLockState(true);
        word.ForEach(block => block.isLocked = false);
        SetupWordMask(word);
        Background.BlackTutorialBackground.SceneObject.IsActive = IsOn = true;
    }

    /// <summary>Closes the hole, and leaves the darkness.</summary>
    public void Shrink() => Background.BlocksMask.Size = Vector2.Zero;

    public void SwitchOff()
    {
        if (!IsOn)
        {
            return;
        }

        SetLettersLockState(false);
        Background.BlackTutorialBackground.SceneObject.IsActive = IsOn = false;
    }

    private void SetupWordMask(List<LetterBlock> blocks)
    {
        // By their anchors: the blocks themselves may still be on their way.
        var holder = levelView.LevelView.BlocksHolder;
        var (first, last) = (holder.GetAnchor(blocks[0].ArrayPos).Position, holder.GetAnchor(blocks[^1].ArrayPos).Position);
        var size = Vector3.Abs(last - first) + Vector3.One + (2 * MaskExtraSize);
        Background.BlocksMask.Position = ((first + last) / 2) + MaskOffset;
        Background.BlocksMask.Size = size.AsVector2() / Background.CanvasScale;
    }

    private void SetLettersLockState(bool lockState)
    {
        foreach (var block in levelView.LevelView.BlocksHolder.LetterBlocks)
        {
            block.isLocked = lockState;
        }
    }
}
