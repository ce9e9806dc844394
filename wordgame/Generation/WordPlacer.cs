namespace Game.Words.Generation;

/// <summary>One attempt to fit all words into a grid, by backtracking.</summary>
internal sealed class WordPlacer(Board board, IReadOnlyList<string> words, IReadOnlyList<bool> wordsDirections, Random rand)
{
    // Most lists take about a dozen placements, a few would take hundreds of thousands, and the search runs inside a frame.
    // Giving up and trying a larger grid is far quicker.
    private const int PlacementBudget = 500;

    private int placementsLeft = PlacementBudget;

    public bool PlaceWords(int nextWordIndex)
    {
        if (nextWordIndex >= words.Count)
        {
            return true;
        }

        var word = words[nextWordIndex];
        var firstWord = nextWordIndex == 0;
        var candidates = PlacementFinder.GetPossibleStartingPlacements(board, word.Length, firstWord, out var horizontal);
        var count = candidates.Count;

        for (var i = 0; i < count && placementsLeft > 0; i++)
        {
            // Words take turns in favouring the horizontal end of the list and its upright front, which mixes the wall.
            var j = horizontal == 0 ? rand.Next(i, count)
                : nextWordIndex % 2 == 0 ? rand.Next(count - horizontal--, count)
                : rand.Next(0, horizontal);
            (candidates[i], candidates[j]) = (candidates[j], candidates[i]);

            placementsLeft--;
            board.BeginChanges();
            PlaceWordAt(word, candidates[i], wordsDirections[nextWordIndex]);
            if (PlaceWords(nextWordIndex + 1))
            {
                return true;
            }

            board.UndoChanges();
        }

        return false;
    }

    /// <summary>Unflipped, a word reads from left to right or from top to bottom.</summary>
    private void PlaceWordAt(string wordToPlace, Placement placement, bool flipWord)
    {
        var (x, y, length) = (placement.cell.x, placement.cell.y, wordToPlace.Length);
        switch (placement.type)
        {
            case Placement.Type.Horizontal:
                for (var i = 0; i < length; i++)
                {
                    board.PushLettersUp(x + i, y, 1);
                    board.ChangeCellLetter(board.GetCell(x + i, y), wordToPlace[flipWord ? length - 1 - i : i]);
                }

                return;
            case Placement.Type.Vertical:
                board.PushLettersUp(x, y, length);
                break;
            case Placement.Type.ShiftLeft:
                board.ShiftColumnsLeft(x);
                break;
            case Placement.Type.ShiftRight:
                board.ShiftColumnsRight(x);
                break;
        }

        for (var i = 0; i < length; i++)
        {
            board.ChangeCellLetter(board.GetCell(x, y + i), wordToPlace[flipWord ? i : length - 1 - i]);
        }

        board.ChangePlacedVertical(x, true);
    }
}
