/*
 * Plays swipes on a small custom wall inside a full test game and watches which words the game
 * rejects. The constructor writes the level and its board, starts level 3 and collects rejected
 * words in a shared list. Tests turn letters into screen points, move the pointer, let frames pass
 * and then compare that list or the state of the blocks.
 */
using Game.Harness;
using Game.Harness.Playing;
using Game.Words.Hud;
using Game.Words.Picking;
using Kestrune.Engine.Graphics;
using Kestrune.Interface.Gestures;
using Velmora.Shell.Slots;

namespace Game.Tests.Words;

public sealed class SwipeTests : IDisposable
{
    private readonly TestGame game;
    private readonly ScriptedPlayer player;
    /// <summary>
    /// Words reported as wrong, in the order of the swipes. A correct word does not show up here.
    /// </summary>
    private readonly List<string> tried = [];

    public SwipeTests()
    {
        game = new TestGame(new TestHost()
            .WithFile("Game1/Settings/LevelBuildSettings.json", """
                { "levelBuildInfos": [{ "levelID": "Level_3", "boardDataId": "b" }] }
                """)
            .WithFile("Game1/Settings/BoardDataSettings.json", """
                { "boardDatas": [{ "id": "b", "topic": "T", "words": ["ABCDE", "FGHIJ", "KLMNO", "PQRS"], "rows": 4, "columns": 5,
                                   "boardLetters": ["ABCDE", "FGHIJ", "KLMNO", "PQ.RS"] }] }
                """));
        player = ScriptedPlayer.Start(game, level: 3);
        // Subscribed once per test, so a word that appears twice for one swipe was reported twice
        // by the game.
        player.Resolve<LetterPicker>().OnWrongWordSelected += tried.Add;
    }

    // PQ.RS
    // KLMNO
    // FGHIJ
    // ABCDE
    [Theory]
    [InlineData("G J", "GHIJ")]
    [InlineData("J F", "JIHGF")]
    [InlineData("B Q", "BGLQ")]
    [InlineData("Q B", "QLGB")]
    [InlineData("P S", "PQ")]
    [InlineData("G J H", "GH")]
    [InlineData("H J F", "HGF")]
    [InlineData("A D K", "AFK")]
    [InlineData("A I", "ABCD")]
    [InlineData(". C", "MHC")]
    [InlineData("G H G", "G")]
    public void A_swipe_spells_the_line_from_its_first_block_to_the_pointer_at_any_speed(string way, string word)
    {
        // With 0 all pointer moves arrive without a frame stepped between them, as in a very fast
        // swipe; with 2 the game sees them one by one. A wrong word leaves the wall standing, so
        // the second pass starts from the same blocks.
        foreach (var framesBetween in (int[])[0, 2])
        {
            var points = way.Split(' ').Select(PointOf).ToList();
            game.Press(points[0]);
            foreach (var point in points.Skip(1))
            {
                game.StepFrames(framesBetween);
                game.MoveTo(point);
            }

            game.Release(points[^1]);
            game.StepSeconds(1);
            player.CheckWall();
        }

        Assert.Equal([word, word], tried);
    }

    [Fact]
    public void A_swipe_that_input_cuts_short_leaves_nothing_chosen_and_checks_nothing()
    {
        game.Press(PointOf("A"));
        game.MoveTo(PointOf("C"));
        game.Step();

        // Switching input off drops the swipe in progress. The release that follows belongs to no
        // press and must not submit "ABC".
        game.Resolve<IInputProvider>().Disable();
        game.Resolve<IInputProvider>().Enable();
        game.Release(PointOf("C"));
        game.Step();

        player.CheckWall();
        Assert.Empty(tried);
        Assert.Empty(player.Window<Game1GameWindow>()!.CurrentLetterCombinationInfo.ShownText);
    }

    [Fact]
    public void After_a_restart_each_swipe_is_still_checked_once()
    {
        // A restart that hooked up the swipe handling a second time would make the list read "AB",
        // "AB".
        game.Resolve<LevelGameProvider>().CurrentLevelGame.FireLevelRestarting();
        player.GetIntoPlay();

        game.Drag(PointOf("A"), PointOf("B"));

        Assert.Equal(["AB"], tried);
    }

    [Fact]
    public void Blocks_that_shake_while_the_wall_falls_come_to_rest_in_place_and_in_their_plain_look()
    {
        // "GLQ" is wrong and sets its blocks shaking. "ABCDE" then clears the bottom row, so those
        // blocks fall while they still shake.
        game.Drag(PointOf("G"), PointOf("Q"));
        game.Drag(PointOf("A"), PointOf("E"));
        game.StepSeconds(2);

        player.CheckWall();
        Assert.All(player.Blocks, block =>
        {
            // The letter must sit back at its block's centre, as a shake cut off halfway would
            // leave it to one side.
            Assert.Equal(block.SceneObject.Position.X, block.GetTextComponent().SceneObject.Position.X, 0.0001f);
            Assert.Single(block.SceneObject.FindAllInChildren<Image>(), image => image.Picture!.ResourcePath.Contains("Cubes"));
        });
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looks the block up at the moment of the call, so the point follows blocks that have moved.
    /// Single needs the letter exactly once on the wall, which holds for A to S here. The dot
    /// stands for the gap at column 2, row 3 of the untouched wall.
    /// </summary>
    private Vector2 PointOf(string letter) =>
        player.OnScreen(letter == "." ? new(2, 3) : player.Blocks.Single(block => block.GetLetter() == letter).ArrayPos);
}
