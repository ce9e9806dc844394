using System.Diagnostics.CodeAnalysis;
using Game.Words.Blocks;
using Game.Words.Hud;
using Game.Words.Signals;
using Game.Words.Wall;
using Kestrune.Core.Collections;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Kestrune.Engine.Timing;
using Velmora.Shell.Registry;

namespace Game.Words.Hints;

/// <summary>Reveals the letters of readable words one by one, and keeps them on their blocks when the wall moves.</summary>
public sealed class WordHintProvider(
    SignalBus signalBus,
    WordsHolder wordsHolder,
    IProvider<BlocksHolder> blocksHolder,
    WordHintAnimator wordHintAnimator,
    LettersMover lettersMover) : IHintSource, IInitializable
{
    // The index of each word's last revealed letter.
    private readonly Dictionary<string, int> blockHints = [];

    private BlocksHolder Holder => blocksHolder.Instance!;

    public void Initialize()
    {
        signalBus.Subscribe<Game1Started>(blockHints.Clear);
        lettersMover.OnBlocksStopped += UpdateBlockHints;
    }

    public bool TryProvideAHint(bool animate)
    {
        if (!TrySelectHint(out var hintWord, out var hintIndex))
        {
            return false;
        }

        ShowHint(hintWord, hintIndex, animate);
        return true;
    }

    private int RevealedCount(SelectableWord word) => blockHints.GetValueOrDefault(word.word, -1) + 1;

    /// <summary>Goes on with the word that has the most letters revealed.</summary>
    private bool TrySelectHint([NotNullWhen(true)] out SelectableWord? hintWord, out int hintIndex)
    {
        hintWord = wordsHolder.SelectableWords.Where(word => RevealedCount(word) < word.word.Length).MaxBy(RevealedCount);
        hintIndex = hintWord is null ? 0 : blockHints[hintWord.word] = RevealedCount(hintWord);
        return hintWord is not null;
    }

    private void ShowHint(SelectableWord word, int letterIndex, bool animate)
    {
        var (col, row) = word.GetCell(letterIndex);
        var block = Holder.GetLetterBlockByCoords(col, row)!;
        if (animate)
        {
            wordHintAnimator.AnimateHint(block).Forget();
        }
        else
        {
            block.EnableHint();
        }
    }

    private void UpdateBlockHints()
    {
        if (blockHints.Count == 0)
        {
            return;
        }

        var readable = wordsHolder.SelectableWords;
        // In plain loops: the query's iterators over cells are not in the precompiled image.
        HashSet<Vector2Int> revealedCells = [];
        foreach (var word in readable)
        {
            for (var index = 0; index < Math.Min(RevealedCount(word), word.word.Length); index++)
            {
                revealedCells.Add(word.GetCell(index));
            }
        }

        foreach (var gone in blockHints.Keys.Except(readable.Select(word => word.word)).ToList())
        {
            blockHints.Remove(gone);
        }

        var lostHints = 0;
        foreach (var block in Holder.GetAllBlocks().OfType<LetterBlock>())
        {
            var isRevealed = revealedCells.Contains(block.ArrayPos);
            if (isRevealed && !block.IsHinted)
            {
                block.EnableHint();
            }
            else if (!isRevealed && block.IsHinted)
            {
                block.DisableHint();
                lostHints++;
            }
        }

        // The player has paid for them: hints whose word was broken up go to other letters.
        for (var i = 0; i < lostHints; i++)
        {
            TryProvideAHint(animate: false);
        }
    }
}
