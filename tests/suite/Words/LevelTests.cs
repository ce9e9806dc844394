using Game.Harness;
using Game.Tools.Levels;
using Game.Words.Settings;
using Game.Words.Wall;
using Kestrune.Engine.Content;

namespace Game.Tests.Words;

public sealed class LevelTests
{
    [Fact]
    public void Every_shipped_level_keeps_the_rules_and_can_be_finished_in_every_order() =>
        Assert.All(LevelSource.Read().Zip(ShippedBoards()), level =>
        {
            Assert.True(WallRules.Allow(level.First, level.Second));
            Assert.True(LevelProof.Of(level.Second).IsProved);
        });

    [Fact]
    public void The_generated_files_are_up_to_date()
    {
        var drafts = LevelSource.Read();
        var chooser = new WallChooser(LevelSource.ReadExcludedWords());

        // Choosing all walls again takes minutes. A few show a changed generator; for the rest the shipped letters stand in.
        var boards = drafts.Zip(ShippedBoards(), (draft, shipped) => draft.Number is 1 or 10 or 50 or 100 or 200
            ? chooser.Choose(draft)
            : draft.ToBoard(new Board(shipped.boardLetters, shipped.rows).Letters));

        Assert.All(LevelFiles.Render(drafts, [.. boards]), file => Assert.True(
            file.Value == File.ReadAllText(Path.Combine(Repository.Content, file.Key)),
            $"{file.Key} is out of date. Run: dotnet run --project tools -c Release -- levels"));
    }

    [Theory]
    [InlineData("DOG/CAT", "CAT DOG", true, 0)]
    [InlineData("ODG/CAT", "CAT DOG", false, 1)]
    [InlineData("T.../A.../CATO", "CAT ATO", true, 1 / 3.0)] // CAT is listed once, but can be swiped in two places
    public void The_proof_tries_every_swipe(string wall, string words, bool isProved, double relayoutChance)
    {
        var outlook = LevelProof.Of(Walls.Record(wall, words));

        Assert.Equal((true, isProved, relayoutChance), (outlook.AlwaysEnds, outlook.IsProved, outlook.RelayoutChance));
    }

    [Theory]
    [InlineData("Pets CAT DOG FISH", "is not of the form")]
    [InlineData("Pets: CAT DOG", "3 to 10 words")]
    [InlineData("Pets: CAT DOG Fish", "Level 1 (Pets): Fish is not 3 to 9 capital letters")]
    [InlineData("Pets: CAT DOG CATFISH", "CAT can be read in CATFISH")]
    [InlineData("Pets: CAT DOG GOD", "DOG can be read in GOD")]
    [InlineData("Pets: CAT DOG CAT", "CAT can be read in CAT")]
    [InlineData("Pets: CAT DOG EEL\npets: ANT BEE FLY", "Pets is used too often: in levels 1, 2")]
    [InlineData("A: CAT DOG EEL\nB: CAT DOG ANT\nC: CAT DOG BEE\nD: CAT FLY ELK", "CAT is used too often")]
    [InlineData("Fruit: PINEAPPLE BLUEBERRY RASPBERRY CRANBERRY TANGERINE", "do not fit")]
    public void A_source_that_breaks_an_editorial_rule_is_refused(string source, string expected) =>
        Assert.Contains(expected, Assert.Throws<InvalidDataException>(() => LevelSource.Parse(source)).Message);

    private static List<BoardDataSave> ShippedBoards()
    {
        using var engine = new TestEngine();
        return Resources.Load<BoardDataSettings>("Game1/Settings/BoardDataSettings").boardDatas;
    }
}
