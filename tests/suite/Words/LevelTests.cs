/*
 * Guards the shipped levels and the tools that make and judge them. The shipped walls must keep
 * the rules and be finishable, and the files rendered from the level source must equal those in
 * the repository. The proof, the simulated hint player and the source parser are tried on cases
 * small enough to work out by hand. Wall strings give the rows from the top down, divided by
 * slashes, with a dot for an empty cell.
 */
using Game.Harness;
using Game.Tools.Levels;
using Game.Words.Settings;
using Game.Words.Wall;

namespace Game.Tests.Words;

public sealed class LevelTests
{
    [Fact]
    public void Every_shipped_level_keeps_the_rules_and_can_be_finished_in_every_order() =>
        Assert.All(LevelSource.Read().Zip(ShippedLevels.Boards()), level =>
        {
            Assert.True(WallRules.Allow(level.First, level.Second));
            Assert.True(LevelProof.Of(level.Second).IsProved);
        });

    [Fact]
    public void The_generated_files_are_up_to_date()
    {
        var drafts = LevelSource.Read();
        var chooser = ShippedLevels.Chooser();

        // Choosing all walls again takes minutes. A few show a changed generator; for the rest the shipped letters stand in.
        var boards = drafts.Zip(ShippedLevels.Boards(), (draft, shipped) => draft.Number is 1 or 10 or 50 or 100 or 200
            ? chooser.Choose(draft)
            : draft.ToBoard(new Board(shipped.boardLetters, shipped.rows).Letters));

        // The report quotes lines in the readme, so a change in the levels can require an edit
        // there as well as newly generated files.
        var files = LevelFiles.Render(drafts, [.. boards], ShippedLevels.Bucket(), ShippedLevels.Tutorial());
        Assert.All(files, file => Assert.True(
            file.Value == File.ReadAllText(Repository.PathOf(file.Key)),
            $"{file.Key} is out of date. Run: dotnet run --project tools -c Release -- levels"));

        var readme = File.ReadAllText(Repository.PathOf("README.md"));
        Assert.All(LevelReport.Quoted(files[LevelReport.FilePath]), line => Assert.Contains(line, readme));
    }

    /// <summary>
    /// In the third wall the first swipe can be CAT along the bottom, CAT up the left column, or
    /// ATO. Only the bottom CAT takes letters from ATO and forces a new layout, hence 1 / 3. In the
    /// second, ODG drops once CAT has gone but never reads as DOG, so a new layout is certain.
    /// </summary>
    [Theory]
    [InlineData("DOG/CAT", "CAT DOG", true, 0)]
    [InlineData("ODG/CAT", "CAT DOG", false, 1)]
    [InlineData("T.../A.../CATO", "CAT ATO", true, 1 / 3.0)] // CAT is listed once, but can be swiped in two places
    public void The_proof_tries_every_swipe(string wall, string words, bool isProved, double relayoutChance)
    {
        var outlook = LevelProof.Of(Walls.Record(wall, words));

        Assert.Equal((true, isProved, relayoutChance), (outlook.AlwaysEnds, outlook.IsProved, outlook.RelayoutChance));
    }

    /// <summary>
    /// In the first wall both words run against the reading direction and one is vertical, giving 2
    /// and 1, and both show at once. In the second, O and G drop beside D only after CAT is
    /// removed, so one removal is needed.
    /// </summary>
    [Theory]
    [InlineData("C.../A.../TGOD", 2, 1, 0)]         // CAT downward, DOG leftward, in either order
    [InlineData(".OG./DCAT", 0, 0, 1)]              // DOG shows when CAT has gone
    public void The_proof_counts_what_a_player_meets(string wall, double reversed, double vertical, int removals)
    {
        var record = Walls.Record(wall, "CAT DOG");
        var outlook = LevelProof.Of(record);

        Assert.Equal((reversed, vertical, removals), (outlook.Reversed, outlook.Vertical, LevelProof.RemovalsBeforeAllShow(record)));
    }

    /// <summary>
    /// The numbers fit one bonus word a level from level 3 on. In the first row 28 of them and the
    /// initial 2 make 30, or 6 hints at five words each, and six gifts of three add 18, which gives
    /// 24. In the last row the eighth word comes at level 8, just in time for the hint used there.
    /// Zero turns off gifts or the use of hints.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 3, 5, 0, 30, 24, 0)]          // a gift of three every fifth level outweighs everything
    [InlineData(5, 2, 3, 0, 0, 30, 6, 0)]           // no gifts: the tutorial levels take no bonus words
    [InlineData(8, 2, 1, 5, 2, 10, 1, 2)]           // short at levels 4 and 10, before the gift
    public void A_simulated_player_holds_what_bonus_words_and_gifts_bring(
        int wordsPerHint,
        int initialWordBucketCount,
        int hintsRewardCount,
        int levelsPerReward,
        int levelsPerHintUsed,
        int levels,
        int held,
        int timesWithout)
    {
        var bucket = new BasicSettings
        {
            wordsPerHint = wordsPerHint,
            initialWordBucketCount = initialWordBucketCount,
            hintsRewardCount = hintsRewardCount,
            levelsPerReward = levelsPerReward,
        };
        var player = new HintPlayer(bucket, new TutorialSettings { fullTutorialLevel = 1, lightTutorialLevel = 2 }, levelsPerHintUsed);
        // Levels are played in order from 1, as the hints held at one level depend on all those
        // before it.
        for (var level = 1; level <= levels; level++)
        {
            player.Play(level);
        }

        Assert.Equal((held, timesWithout), (player.Held, player.TimesWithout));
    }

    /// <summary>
    /// Each source breaks one rule, and the expected text is a fragment of the message. The cases
    /// show that a word may not be read inside another in either direction (GOD holds DOG), that
    /// topics are compared without regard to case, and that CAT in four levels is too much. The
    /// last five words have nine letters each, 45 blocks in all.
    /// </summary>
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
}
