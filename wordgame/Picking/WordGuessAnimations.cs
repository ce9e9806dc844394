using Game.Words.Answers;
using Game.Words.Blocks;
using Game.Words.Cameras;
using Kestrune.Core.Tools;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Tweens;
using Velmora.Shell.Registry;

namespace Game.Words.Picking;

/// <summary>Flies the letters of a found word from their blocks to the answer grid.</summary>
public sealed class WordGuessAnimations(IProvider<WordsIndicator> wordsIndicator, Lazy<BlocksCameraHolder> blocksCameraHolder)
{
    // So large that only its rectangle limits a flying letter.
    private const float MaxFontSize = 10000;

    public async Task AnimateChosenLetters(IReadOnlyList<LetterBlock> chosenLetters, string word)
    {
        var grid = wordsIndicator.Instance!;
        var tiles = grid.GetTileTransformsForWord(word);
        var (animation, tileSize) = (grid.LetterFlyingAnimation, new Vector2(grid.TileSize));
        var flight = Tween.Sequence(grid);
        foreach (var (index, block) in chosenLetters.Index())
        {
            var letter = HandOver(block.GetTextComponent(), tiles[index]);
            var delay = grid.DelayBetweenFlyingLetter * (index + 1);
            flight.Join(letter.MoveTo(tiles[index].Position, animation.duration).Eased(animation.ease).Delayed(delay))
                .Join(letter.ResizeTo(tileSize, animation.duration).Eased(animation.ease).Delayed(delay));
        }

        await grid.WaitFor(flight);
        grid.NotifyWordFound(word);
    }

    /// <summary>Takes a letter off its block for good and puts it under its tile, where and as large as it shows now.</summary>
    private UiRect HandOver(Text text, UiRect tile)
    {
        var letter = text.UiRect;
        var onScreen = letter.GetScreenRect(blocksCameraHolder.Value.Cam, tile.FindInParents<Canvas>()!.ScaleFactor);
        letter.SetParent(tile);
        (letter.LocalScale, letter.Size, letter.Position) = (Vector3.One, onScreen.Size, new Vector3(onScreen.Position, 0));
        (text.SizesToFit, text.MaxFontSize) = (true, MaxFontSize);
        text.DressForFlight(Color.White);
        return letter;
    }
}
