using Game.Words.Effects;
using Game.Words.Styles;
using Game.Words.Wall;
using Kestrune.Core.Animation;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;
using Velmora.Shell.Registry;

namespace Game.Words.Answers;

/// <summary>The answer grid: blank tiles for each word of the level, and a plate over each word that is found.</summary>
public sealed class WordsIndicator : SelfRegisteringComponent<WordsIndicator>
{
    private readonly Dictionary<string, GuessedWord> guessedWords = [];

    [Inject]
    private WordsHolder wordsHolder = null!;

    [Inject]
    private LevelStyleProvider levelStyleProvider = null!;

    [Authored]
    private Template<LetterTile> letterTilePrefab = null!;

    [Authored]
    private float spaceBetweenLetters = 2;

    [Authored]
    private float spaceBetweenWords = 15;

    [Authored]
    private float spaceBetweenRows = 15;

    [Authored]
    private List<TileSizeInfo> tileSizes = [];

    [Authored]
    private Template<GuessedWord> guessedWordPrefab = null!;

    [Authored]
    private float guessedWordHeightMultiplier = 1.2f;

    [Authored]
    private AlphaFader alphaFader = null!;

    [Authored]
    private AnimationProps appearanceAnimation = null!;

    private AnswerRows rows = null!;
    private float scaleFactor;

    /// <summary>The flight of one letter of a found word to its tile.</summary>
    [Authored]
    public AnimationProps LetterFlyingAnimation { get; private set; } = null!;

    [Authored]
    public float DelayBetweenFlyingLetter { get; private set; } = 0.05f;

    public float TileSize { get; private set; }

    /// <summary>Every word's plate, found or not. Empty until the grid has appeared.</summary>
    public IReadOnlyDictionary<string, GuessedWord> GuessedWords => guessedWords;

    /// <summary>The mean world height of the rows.</summary>
    public float YCenter
    {
        get
        {
            // A plain loop: the query's code for this is not in the precompiled image, and compiling it stalled a level's end.
            var sum = 0.0;
            foreach (var row in rows.TileRows)
            {
                sum += HeightOf(row);
            }

            return (float)(sum / rows.TileRows.Count);
        }
    }

    /// <summary>The world height of the last row's lower edge.</summary>
    public float YMin => HeightOf(rows.TileRows[^1]) - (TileSize / 2 * scaleFactor);

    public void Setup()
    {
        Clear();
        scaleFactor = SceneObject.FindInParents<Canvas>()?.ScaleFactor ?? 1;
        TileSize = TileSizeInfo.SizeFor(tileSizes, wordsHolder.Words.Count);
        rows.LayOut(wordsHolder.Words, TileSize);

        // Built ahead meanwhile, one a frame: the plates, which this grid puts up once it has appeared, and as many tiles as
        // it has for the next level's grid.
        guessedWordPrefab.KeepSpares(wordsHolder.Words.Count);
        var letters = 0;
        foreach (var word in wordsHolder.Words)
        {
            letters += word.Length;
        }

        letterTilePrefab.KeepSpares(letters);
    }

    public void Clear() => rows.Clear();

    public void PlayAppearanceAnimation()
    {
        alphaFader.FadeIn();
        SceneObject.ScaleTo(1, appearanceAnimation.duration).Eased(appearanceAnimation.ease).OnComplete(CreatePlates);
    }

    public void NotifyWordFound(string word) => guessedWords[word].Enable();

    /// <summary>The rectangles on which the word's letters land.</summary>
    public List<UiRect> GetTileTransformsForWord(string word) =>
        rows.WordLetterCells[word].ConvertAll(cell => cell.PlacementTile);

    public List<LetterTile> GetLetterTiles(string word) => rows.WordLetterCells[word].ConvertAll(cell => cell.LetterTile);

    public void ShowLetterAsHint(string word, int letterIndex) =>
        rows.WordLetterCells[word][letterIndex].LetterTile.ShowAsHint(animate: true);

    protected override void OnWake()
    {
        base.OnWake();
        rows = new AnswerRows(UiRect, letterTilePrefab, spaceBetweenLetters, spaceBetweenWords, spaceBetweenRows);
        Setup();
    }

    // Leaves out the grid's own scale, which is 0 until it appears.
    private float HeightOf(SceneObject row) => SceneObject.Parent!.ToWorld(SceneObject.LocalPosition + row.LocalPosition).Y;

    private void CreatePlates()
    {
        foreach (var (word, cells) in rows.WordLetterCells)
        {
            var plate = guessedWordPrefab.Instantiate(SceneObject.Parent);
            plate.SceneObject.Position = (cells[0].PlacementTile.Position + cells[^1].PlacementTile.Position) / 2;
            plate.Setup(
                word, TileSize * word.Length, TileSize * guessedWordHeightMultiplier, levelStyleProvider.GuessedWordBackground);
            guessedWords[word] = plate;
        }
    }
}
