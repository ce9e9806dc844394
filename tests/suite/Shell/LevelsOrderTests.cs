/*
 * Checks how LevelsOrder turns a level number, counted from 1, into a level id, and what
 * PrefabLevelsValidator reports about configs and area files. The order tests start from the fresh
 * object that Order() builds and set the cycling or random switches on it before the first
 * GetLevelOrder call. The broken orders come from JSON instead, so that a field can be left out
 * altogether.
 */
using Game.Harness;
using Velmora.Shell.Levels;

namespace Game.Tests.Shell;

public sealed class LevelsOrderTests
{
    /// <summary>
    /// With start 2, numbers 1 and 2 give the tutorials, 3 to 5 give a, b, c, and from 6 on the
    /// round runs from the second main level: b, c, b, c. Start 3 leaves c alone in the round,
    /// which looks the same as cycling switched off.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "t u a b c c c c c")]
    [InlineData(true, 1, "t u a b c a b c a")]
    [InlineData(true, 2, "t u a b c b c b c")]
    [InlineData(true, 3, "t u a b c c c c c")]
    public void The_tutorials_come_first_and_the_main_levels_repeat_or_cycle(bool cycling, int start, string ids)
    {
        var order = Order();
        (order.CyclingEnabled, order.CyclingStartNumber) = (cycling, start);

        Assert.Equal(ids, string.Join(' ', Enumerable.Range(1, 9).Select(number => order.GetLevelOrder(number).LevelId)));
    }

    [Fact]
    public void A_random_pick_comes_from_the_allowed_levels_and_stays_with_its_number()
    {
        using var engine = new TestEngine();
        var order = Order();
        (order.CyclingEnabled, order.RandomEnabled, order.RandomStartNumber) = (true, true, 2);

        var picks = Enumerable.Range(6, 50).Select(number => order.GetLevelOrder(number).LevelId);

        // The query is lazy, so ToList asks for all fifty numbers and the comparison asks for them
        // again; a pick that changed between the two runs would fail here.
        Assert.Equal(picks.ToList(), picks);
        Assert.Equal(["b", "c"], picks.Distinct().Order());
    }

    [Theory]
    [InlineData("""{ "MainLevelsOrder": ["a"] }""", "TutorialLevelsOrder")]
    [InlineData("""{ "TutorialLevelsOrder": [], "MainLevelsOrder": [] }""", "MainLevelsOrder")]
    [InlineData("""{ "TutorialLevelsOrder": [], "MainLevelsOrder": ["a"], "CyclingStartNumber": 2 }""", "CyclingStartNumber")]
    [InlineData(
        """{ "TutorialLevelsOrder": [], "MainLevelsOrder": ["a"], "RandomEnabled": true, "RandomStartNumber": 0 }""",
        "RandomStartNumber")]
    public void A_broken_order_names_its_field(string json, string field)
    {
        using var engine = new TestEngine();
        var order = Newtonsoft.Json.JsonConvert.DeserializeObject<LevelsOrder>(json)!;
        // Number 5 lies beyond the single main level, so the start numbers come into play.
        order.CyclingEnabled = true;

        Assert.Contains(field, Assert.Throws<InvalidOperationException>(() => order.GetLevelOrder(5)).Message);
    }

    [Fact]
    public void The_validator_reports_levels_without_an_area_and_areas_without_a_level()
    {
        using var engine = new TestEngine(new TestHost()
            .WithFile("Levels/Generated/One.xml", """<Object><Area areaId="one" /></Object>""")
            .WithFile("Levels/Generated/Spare.xml", """<Object><Area areaId="spare" /></Object>"""));

        var report = new PrefabLevelsValidator().Validate([Config("fine", "one"), Config("lost", "none")]).Split('\n');

        Assert.Collection(
            report[3..^1],
            line => Assert.Contains("lost</color> hasn't matching areas", line),
            line => Assert.Contains("spare</color> wasn't used", line));

        static LevelConfig Config(string id, string scene)
        {
            var config = new LevelConfig { LevelId = id, LevelGames = [new() { sceneId = scene }] };
            config.PostLoadAction();
            return config;
        }
    }

    private static LevelsOrder Order() => new() { TutorialLevelsOrder = ["t", "u"], MainLevelsOrder = ["a", "b", "c"] };
}
