using Game.Words.Styles;
using Game.Words.Wall;
using Kestrune.Core.Utils;
using Kestrune.Engine.Content;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Scenes;
using Velmora.Shell.Registry;

namespace Game.Words.Blocks;

/// <summary>Makes a level's blocks and knows which stands in which cell. Its cell anchors are one world unit apart.</summary>
public sealed class BlocksHolder : SelfRegisteringComponent<BlocksHolder>
{
    private readonly List<LetterBlock> letterBlocks = [];

    [Authored]
    private Template<LetterBlock> letterBlock = null!;

    [Authored]
    private SceneObject lettersRoot = null!;

    [Authored]
    private SceneObject cellsRoot = null!;

    /// <summary>Bottom row first. Those that the scene lacks are made as a wall needs them.</summary>
    [Authored]
    private List<InstanceBlocksRow> instanceBlocks = [];

    private LetterBlock?[,] blockMatrix = new LetterBlock?[0, 0];

    /// <summary>Every block of the level, those of found words too, bottom row first.</summary>
    public IReadOnlyList<LetterBlock> LetterBlocks => letterBlocks;

    /// <summary>The rows of anchors that are there from the start.</summary>
    [Authored]
    public int VerticalSize { get; private set; }

    [Authored]
    public int HorizontalSize { get; private set; }

    /// <summary>Notes for whoever lays out a wall by hand. The game does not read them.</summary>
    [Authored]
    public List<ManualWordInfo> Words { get; private set; } = [];

    public void LoadBoardData(List<List<char>> letters, LevelStyleProvider levelStyleProvider)
    {
        var columns = letters[0].Count;
        blockMatrix = new LetterBlock?[letters.Count, columns];
        foreach (var (cell, block) in CreateBlocks(letters))
        {
            block.SetArrayPos(cell, columns);
            block.SetupIcons(levelStyleProvider.CommonBlock, levelStyleProvider.SelectedBlock);
            block.SetupTextColors(levelStyleProvider.CommonTextColor, levelStyleProvider.SelectedTextColor);
            blockMatrix[cell.Y, cell.X] = block;
        }
    }

    /// <summary>For laying out a scene: blocks with their letters and nothing else.</summary>
    public void LoadBoardDataEditor(List<List<char>> letters) => CreateBlocks(letters);

    public LetterBlock? GetLetterBlockByCoords(int x, int y) =>
        (uint)y < blockMatrix.GetLength(0) && (uint)x < blockMatrix.GetLength(1) ? blockMatrix[y, x] : null;

    public SceneObject GetAnchor(Vector2Int cell)
    {
        AddAnchorsUpTo(cell);
        return instanceBlocks[cell.Y].row[cell.X];
    }

    /// <summary>Where a block of that cell stands, in the space in which blocks move.</summary>
    public Vector3 GetRestPosition(Vector2Int cell) =>
        cellsRoot.LocalPosition + GetAnchor(cell).LocalPosition - lettersRoot.LocalPosition;

    public void UpdateLetterBlockPosition(ShiftedLetterPos shiftedLetterPos)
    {
        var (from, to) = shiftedLetterPos;
        var block = blockMatrix[from.Y, from.X];
        blockMatrix[from.Y, from.X] = null;
        blockMatrix[to.Y, to.X] = block;
        block?.SetArrayPos(to, blockMatrix.GetLength(1));
    }

    /// <summary>Empties cells. Their blocks stay, hidden, until the next level.</summary>
    public void ClearBlocks(IEnumerable<Vector2Int> blockPositions)
    {
        foreach (var (x, y) in blockPositions)
        {
            blockMatrix[y, x] = null;
        }
    }

    /// <summary>A copy of the cells, by row and column.</summary>
    public LetterBlock?[,] GetAllBlocks() => (LetterBlock?[,])blockMatrix.Clone();

    public void SetNewMatrix(LetterBlock?[,] letterBlocks) => blockMatrix = letterBlocks;

    public List<InstanceBlocksRow> GetInstanceBlocks() => instanceBlocks;

    public void SetInstanceBlocks(List<InstanceBlocksRow> blocks) => instanceBlocks = blocks;

    public void CleanInstanceBlocks()
    {
        cellsRoot.CleanUpChildren();
        instanceBlocks.Clear();
    }

    public void CleanLetterBlocks()
    {
        lettersRoot.CleanUpChildren();
        letterBlocks.Clear();
    }

    public void ResetLettersRootPosition() => lettersRoot.LocalPosition = Vector3.Zero;

    protected override void OnWake()
    {
        base.OnWake();
        SceneObject.IsActive = false;
        AddAnchorsUpTo(new Vector2Int(HorizontalSize - 1, VerticalSize - 1));

        // A level's start makes all its blocks in one frame: built ahead, they only have to be placed and woken there.
        letterBlock.KeepSpares(HorizontalSize * VerticalSize);
    }

    // In plain loops: the query's iterators over these tuples are not in the precompiled image, and compiling them on the main
    // thread lengthened the first level's first frame by several milliseconds.
    private List<(Vector2Int Cell, LetterBlock Block)> CreateBlocks(List<List<char>> letters)
    {
        CleanLetterBlocks();
        List<(Vector2Int Cell, LetterBlock Block)> blocks = [];
        for (var row = 0; row < letters.Count; row++)
        {
            for (var col = 0; col < letters[row].Count; col++)
            {
                if (letters[row][col] != Board.Empty)
                {
                    var cell = new Vector2Int(col, row);
                    blocks.Add((cell, CreateBlock(cell, letters[row][col])));
                }
            }
        }

        return blocks;
    }

    private LetterBlock CreateBlock(Vector2Int cell, char letter)
    {
        var block = letterBlock.Instantiate(lettersRoot);
        block.SceneObject.LocalPosition = GetRestPosition(cell);
        block.SetLetter(letter.ToString());
        letterBlocks.Add(block);
        return block;
    }

    private void AddAnchorsUpTo(Vector2Int cell)
    {
        for (var y = 0; y <= cell.Y; y++)
        {
            if (y == instanceBlocks.Count)
            {
                instanceBlocks.Add(new InstanceBlocksRow());
            }

            for (var row = instanceBlocks[y].row; row.Count <= cell.X;)
            {
                row.Add(new SceneObject("cell", cellsRoot) { LocalPosition = new Vector3(row.Count, y, 0) });
            }
        }
    }
}
