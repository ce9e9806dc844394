using Game.Words.Blocks;
using Game.Words.Cameras;
using Game.Words.Hud;
using Velmora.Shell.Registry;

namespace Game.Words.Hints;

/// <summary>Sends the hint button's sparks to a block, which lights up when they arrive.</summary>
public sealed class WordHintAnimator(
    IProvider<BlocksHolder> blocksHolder,
    IProvider<HintButton> hintButtonProvider,
    Lazy<BlocksCameraHolder> blocksCameraHolder)
{
    public async Task AnimateHint(LetterBlock letterBlock)
    {
        // To the block's anchor: the block itself may still be falling.
        var target = blocksCameraHolder.Value.ToScreen(blocksHolder.Instance!.GetAnchor(letterBlock.ArrayPos).Position);
        var button = hintButtonProvider.Instance!;
        button.ZoomIn();
        await button.MoveParticlesTo(new Vector3(target, 0));

        // Its word may have been found meanwhile, and its letter be on the answer grid.
        if (letterBlock.IsShown)
        {
            letterBlock.EnableHint();
        }
    }
}
