/*
 * Builds the board of blank answer tiles. The constructor sets up the grid's layout and four
 * pools; LayOut then sorts the words, breaks them into rows by width and fills the rows with
 * cells, and Clear gives everything back to the pools. A cell is a placement of the exact tile
 * size with a scaled letter tile inside it. Call Clear before a second LayOut, because the word
 * lookup and the row list carry over.
 */
using Game.Words.Effects;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;

namespace Game.Words.Answers;

/// <summary>Lays words out as blank tiles in centred rows, from pools of its own.</summary>
internal sealed class AnswerRows
{
    private static readonly Vector2 Middle = new(0.5f);

    private readonly UiRect grid;
    private readonly float spaceBetweenLetters;
    private readonly float spaceBetweenWords;
    private readonly ObjectPool letterTilePool;
    private readonly ObjectPool tilePlacementPool;
    private readonly ObjectPool tileRowPool;
    private readonly ObjectPool wordSpacerPool;
    /// <summary>
    /// LayOut also takes an empty lookup as the sign of the first word. Its Add throws on a key
    /// that is already there, so the words must be distinct.
    /// </summary>
    private readonly Dictionary<string, List<LetterCell>> wordLetterCells = [];
    private readonly List<SceneObject> tileRows = [];

    public AnswerRows(
        UiRect grid, Template letterTile, float spaceBetweenLetters, float spaceBetweenWords, float spaceBetweenRows)
    {
        this.grid = grid;
        this.spaceBetweenLetters = spaceBetweenLetters;
        this.spaceBetweenWords = spaceBetweenWords;
        grid.Add(new ColumnLayout { Spacing = spaceBetweenRows, Alignment = Middle, StretchWidth = true, ControlHeight = true });

        var row = NewTemplate("tile_row_template");
        row.Add(new RowLayout { Spacing = spaceBetweenLetters, Alignment = Middle });
        var spacer = NewTemplate("word_space_template");
        spacer.Size = new Vector2(spaceBetweenWords, 0);

        letterTilePool = new ObjectPool(letterTile, initialSize: 1, ObjectPool.CreatePoolContainer(grid, "letter_tile_pool"));
        tilePlacementPool = NewPool(NewTemplate("tile_placement_template"), "tile_placement_pool");
        tileRowPool = NewPool(row, "tile_row_pool");
        wordSpacerPool = NewPool(spacer, "tile_spacer_pool");
    }

    /// <summary>Each word's cells, in the order of its letters.</summary>
    public IReadOnlyDictionary<string, List<LetterCell>> WordLetterCells => wordLetterCells;

    /// <summary>The top row first.</summary>
    public IReadOnlyList<SceneObject> TileRows => tileRows;

    /// <summary>
    /// The lookup and the list are emptied along with the pools, as their objects may be handed out
    /// again for other words.
    /// </summary>
    public void Clear()
    {
        letterTilePool.ReturnAllObjectsToPool();
        tilePlacementPool.ReturnAllObjectsToPool();
        tileRowPool.ReturnAllObjectsToPool();
        wordSpacerPool.ReturnAllObjectsToPool();
        wordLetterCells.Clear();
        tileRows.Clear();
    }

    /// <summary>Fills an empty grid, shortest word first.</summary>
    public void LayOut(IEnumerable<string> words, float tileSize)
    {
        var row = AddRow();
        var rowWidth = 0f;
        foreach (var word in ShortestFirst(words))
        {
            var isFirst = wordLetterCells.Count == 0;
            // A spacer is a child of the row like the cells, so letter spacing falls on both its
            // sides. With tiles of 100, letter spacing 10 and word spacing 40, a first word of
            // three letters is 320 wide and a second of four takes 60 + 430 = 490, so both share a
            // row if the grid is at least 810 wide.
            var gap = isFirst ? 0 : (2 * spaceBetweenLetters) + spaceBetweenWords;
            var width = gap + (tileSize * word.Length) + (spaceBetweenLetters * (word.Length - 1));
            var fits = rowWidth + width <= grid.Size.X;
            // The first word is the shortest, so if it does not fit, no other will. It is laid out
            // all the same.
            if (isFirst && !fits)
            {
                Log.Warning(FormattableString.Invariant(
                    $"The word \"{word}\" is to large to fit in the tileContainer using a size of {tileSize}"));
            }
            else if (!fits)
            {
                (row, rowWidth) = (AddRow(), 0);
            }
            else if (!isFirst)
            {
                wordSpacerPool.GetObject(row);
            }

            var cells = new List<LetterCell>(word.Length);
            foreach (var letter in word)
            {
                cells.Add(AddCell(row, letter, tileSize));
            }

            wordLetterCells.Add(word, cells);
            rowWidth += width;
        }

        Layout.Refresh(grid);
    }

    // Stable, as a sort by length must be. In plain code: the query's ordering over these keys is not in the precompiled
    // image, and compiling it lengthened the first level's first frame.
    private static List<string> ShortestFirst(IEnumerable<string> words)
    {
        var sorted = new List<string>(words);
        for (var i = 1; i < sorted.Count; i++)
        {
            var (word, j) = (sorted[i], i - 1);
            // Strictly greater, so equal lengths keep their order: "cat", "at", "dog" becomes
            // "at", "cat", "dog".
            for (; j >= 0 && sorted[j].Length > word.Length; j--)
            {
                sorted[j + 1] = sorted[j];
            }

            sorted[j + 1] = word;
        }

        return sorted;
    }

    private static LetterTile Fit(LetterTile tile, float tileSize)
    {
        // The smaller ratio keeps the tile's proportions and keeps it inside the square: a 200 by
        // 100 tile at size 50 has ratios 0.25 and 0.5, so it is scaled by 0.25 to 50 by 25.
        var scales = new Vector2(tileSize) / tile.UiRect.Size;
        tile.SceneObject.LocalScale = new Vector3(new Vector2(Math.Min(scales.X, scales.Y)), 1);
        return tile;
    }

    private UiRect NewTemplate(string name) => new(name, grid) { IsActive = false };

    private ObjectPool NewPool(SceneObject template, string name) =>
        new(template, initialSize: 1, ObjectPool.CreatePoolContainer(grid, name));

    private SceneObject AddRow()
    {
        tileRows.Add(tileRowPool.GetObject(grid));
        return tileRows[^1];
    }

    private LetterCell AddCell(SceneObject row, char letter, float tileSize)
    {
        var placement = (UiRect)tilePlacementPool.GetObject(row);
        placement.Size = new Vector2(tileSize);
        var tile = Fit(letterTilePool.GetObject<LetterTile>(placement), tileSize);
        tile.Setup(letter);
        tile.SetBlank();
        return new LetterCell(placement, tile);
    }
}
