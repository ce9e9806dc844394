/*
 * Checks how the answer words are laid out above the board and what happens to them in play.
 * TileSizeInfo is tested as plain data; the other tests start a real level through ScriptedPlayer
 * and measure the WordsIndicator grid, its word plates and the swipe line in the open game window.
 * Where a test swaps the level's words, it does so before the grid is set up, because the layout
 * is made from the words present at that time.
 */
using Game.Harness;
using Game.Harness.Playing;
using Game.Words.Answers;
using Game.Words.Blocks;
using Game.Words.Hud;
using Game.Words.Settings;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;
using Velmora.Shell.Slots;

namespace Game.Tests.Words;

public sealed class AnswerGridTests
{
    /// <summary>
    /// The table knows 4 and 8 words. A level of 5 is nearer to 4 and gets 80; 6 is two away from
    /// both, and the tie goes to 8 and so to 60; 12 lies past the end and takes the nearest, 8.
    /// </summary>
    [Theory]
    [InlineData(2, 80)]
    [InlineData(5, 80)]
    [InlineData(6, 60)]
    [InlineData(8, 60)]
    [InlineData(12, 60)]
    public void The_nearest_entry_gives_the_tile_size_and_a_tie_goes_up(int words, int size)
    {
        // The larger entry stands first, so the lookup cannot count on a sorted table.
        TileSizeInfo[] sizes =
        [
            new() { numWordsInLevel = 8, tileSizeToUse = 60 },
            new() { numWordsInLevel = 4, tileSizeToUse = 80 },
        ];

        // An empty table gives the fallback size of 50.
        Assert.Equal((size, 50), (TileSizeInfo.SizeFor(sizes, words), TileSizeInfo.SizeFor([], words)));
    }

    /// <summary>
    /// At 1400 the three words share a row; at 700 OWL and LION do and HORSE goes below. Words of
    /// equal length keep the order they were given in, as PIG, OWL, CAT show. At 200 not even the
    /// shortest word fits, yet each is still placed, with a warning.
    /// </summary>
    [Theory]
    [InlineData("HORSE OWL LION", 1400, "OWL LION HORSE", false)]
    [InlineData("HORSE OWL LION", 700, "OWL LION/HORSE", false)]
    [InlineData("PIG OWL CAT", 300, "PIG/OWL/CAT", false)]
    [InlineData("HORSE OWL LION", 200, "OWL/LION/HORSE", true)]
    public void Words_fill_the_rows_shortest_first(string words, float width, string rows, bool warns)
    {
        using var game = new TestGame();
        var player = ScriptedPlayer.Start(game, level: 3);
        var grid = player.AwaitWindow<Game1GameWindow>().SceneObject.FindInChildren<WordsIndicator>()!;
        player.Words.SetupLevelWords(words.Split(' '), "Animals");
        // The width has to change before Setup, which breaks the rows by it.
        grid.UiRect.Size = grid.UiRect.Size with { X = width };

        grid.Setup();

        // Rebuilds the rows from the place of each word's first tile: a higher Y comes first, then
        // X from left to right. Words form a row when their Y is exactly equal.
        var byRow = player.Words.Words
            .Select(word => (Word: word, Start: grid.GetTileTransformsForWord(word)[0].Position))
            .OrderByDescending(each => each.Start.Y)
            .ThenBy(each => each.Start.X)
            .GroupBy(each => each.Start.Y, each => each.Word);
        Assert.Equal(rows, string.Join('/', byRow.Select(row => string.Join(' ', row))));
        Assert.Equal(warns, game.Log.Warnings.Any(line => line.StartsWith("The word \"OWL\"", StringComparison.Ordinal)));
    }

    [Fact]
    public void Every_shipped_level_has_room_for_its_topic_its_answers_and_the_swipe_line()
    {
        using var game = new TestGame();
        var player = ScriptedPlayer.Start(game, level: 3);
        var root = player.AwaitWindow<Game1GameWindow>().SceneObject.Parent;
        var container = game.Resolve<LevelGameProvider>().CurrentLevelGame.Container;
        var bounds = SceneDirector.Find<BoardBounds>()!.UiRect;
        var wallTop = bounds.LocalToScreen(bounds.LocalRect.Max).Y;

        Assert.All(player.Resolve<BoardDataSettings>().boardDatas, board =>
        {
            player.Words.SetupLevelWords(board.words, board.topic);
            // Each board gets a new window, made after its words are set, so that the layout under
            // test is the one a player would meet on opening the level.
            var window = Resources.Load<Template<Game1GameWindow>>("Game1/UI/GameWindow").Instantiate(root, container);
            game.Step();

            // The swipe line has taken its place while the grid was still at scale 0.
            var grid = window.SceneObject.FindInChildren<WordsIndicator>()!;
            // At scale 0 the corners of all tiles would fall on one point and the checks below
            // would say nothing, so the grid is brought to full size by hand.
            grid.SceneObject.LocalScale = Vector3.One;
            var line = (UiRect)window.CurrentLetterCombinationInfo.SceneObject.Children[0];
            Assert.All(board.words.SelectMany(grid.GetTileTransformsForWord), tile =>
            {
                Assert.True(grid.UiRect.ContainsScreenPoint(tile.WorldBottomLeft.AsVector2()), board.id);
                Assert.True(grid.UiRect.ContainsScreenPoint(tile.WorldTopRight.AsVector2()), board.id);
                // The lowest tiles must keep more than 10 units clear of the top of the swipe
                // line.
                Assert.True(tile.WorldBottomLeft.Y > line.WorldTopRight.Y + 10, board.id);
            });
            Assert.True(line.WorldBottomLeft.Y > wallTop, board.id);
            Assert.InRange(window.SceneObject.FindInChildren<FitToContent>()!.UiRect.Size.X, 240, 1020);
            // Removed at once, so that the windows of earlier boards do not pile up under the same
            // parent.
            window.SceneObject.DestroyNow();
        });
        Assert.DoesNotContain(game.Log.Warnings, line => line.Contains("tileContainer"));
    }

    [Fact]
    public void A_found_word_lands_on_its_tiles_and_its_plate_alone_covers_them()
    {
        using var game = new TestGame();
        var player = ScriptedPlayer.Start(game, level: 100);
        var grid = player.AwaitWindow<Game1GameWindow>().SceneObject.FindInChildren<WordsIndicator>()!;

        var word = player.FindWord();
        game.StepSeconds(1);

        // GuessedWords holds more than the found word; a plate counts as shown when its alpha is
        // above 0, and just one may be.
        var (shownWord, plate) = Assert.Single(grid.GuessedWords, each => each.Value.SceneObject.Get<AlphaGroup>().Alpha > 0);
        var tiles = grid.GetTileTransformsForWord(word);
        Assert.Equal((word, word), (shownWord, string.Concat(tiles.Select(tile => tile.FindInChildren<Text>()!.Value))));
        // The plate must run from the left edge of the first tile to the right edge of the last.
        Assert.Equal(tiles[0].WorldBottomLeft.X, plate.UiRect.WorldBottomLeft.X, tolerance: 0.01f);
        Assert.Equal(tiles[^1].WorldTopRight.X, plate.UiRect.WorldTopRight.X, tolerance: 0.01f);
        Assert.Equal(tiles[0].Position.Y, plate.UiRect.Position.Y, tolerance: 0.01f);
        var text = plate.SceneObject.FindInChildren<Text>()!;
        // Font size times pitch is the advance from one letter to the next; when it equals the
        // tile size, each letter of the plate stands over its own tile.
        Assert.Equal(grid.TileSize, text.ShownFontSize * text.Pitch, tolerance: 0.1f);
    }

    [Fact]
    public void The_swipe_line_shakes_a_wrong_word_off_and_a_new_swipe_cuts_that_short()
    {
        using var game = new TestGame();
        var player = ScriptedPlayer.Start(game, level: 3);
        var line = player.AwaitWindow<Game1GameWindow>().CurrentLetterCombinationInfo;
        var pill = line.SceneObject.Children[0];
        var place = pill.Position;

        var wrong = player.SwipeWrongWord();
        // Waits until the pill is clearly off its place, so that the next call comes in the middle
        // of the shake.
        game.StepUntil(() => Math.Abs(pill.Position.X - place.X) > 5, limitSeconds: 0.2f);
        Assert.Equal(wrong, line.ShownText);

        // Stands in for the start of a new swipe.
        line.Enable(true);
        game.StepSeconds(1);
        // The text survives because the shake was cut off before it could clear it; the uncut
        // shake further down ends with an empty text.
        Assert.Equal(wrong, line.ShownText);
        Assert.Equal(place.X, pill.Position.X, tolerance: 0.01f);

        player.SwipeWrongWord();
        game.StepSeconds(1);
        Assert.Equal("", line.ShownText);
    }
}
