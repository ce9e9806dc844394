/*
 * Checks which theme and sky a level gets and in what order its atmosphere is put together.
 * StartEngine has to run first, since it supplies the theme files and the light template that
 * ApplyStyleOf loads. ApplyStyleOf then maps scene ids to worlds, connects a LevelStyleAdjuster to
 * a slot's signal bus and fires Game2ReadyToStart. The outcome is read from the shared
 * Atmosphere.Current and from the returned provider.
 */
using Game.Harness;
using Kestrune.Engine.Content;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Lighting;
using Kestrune.Engine.Scenes;
using Velmora.Shell.Levels;
using Velmora.Shell.SecondGame.Signals;
using Velmora.Shell.Themes;

namespace Game.Tests.Shell;

public sealed class WorldThemeTests
{
    /// <summary>
    /// World_Hills has three levels and two skies, so a takes the first, b the second and c, at
    /// index 2, the first again. World_Bare keeps its own id but has no sky, so it borrows #990000
    /// from the default theme.
    /// </summary>
    [Theory]
    [InlineData("a", "World_Hills", "#110000")]
    [InlineData("b", "World_Hills", "#220000")]
    [InlineData("c", "World_Hills", "#110000")]
    [InlineData("d", "World_Bare", "#990000")]
    [InlineData("in no world", "World_Default", "#990000")]
    public void A_level_gets_its_worlds_skies_in_turn_or_else_the_default_ones(string sceneId, string themeId, string sky)
    {
        using var engine = StartEngine();

        var themes = ApplyStyleOf(sceneId, light => light);

        Assert.True(Color.TryParse(sky, out var color));
        Assert.Equal((themeId, color), (themes.GetWorldTheme(Entry(sceneId)).id, Atmosphere.Current.Sky!.color));
        // Only a scene that no world lists may log a missing theme; d, whose theme merely lacks
        // skies, must not.
        Assert.Equal(themeId == "World_Default", engine.Log.Lines.Any(line => line.Contains("was not found")));
    }

    [Fact]
    public void The_fog_is_set_before_the_light_and_the_sky_after_it()
    {
        using var engine = StartEngine();
        (bool HasFog, bool HasSky) whenLit = default;

        // The callback runs at the moment the adjuster reaches for the light, which gives the test
        // a look at the atmosphere halfway through the work.
        ApplyStyleOf("e", light =>
        {
            whenLit = (Atmosphere.Current.Fog is not null, Atmosphere.Current.Sky is not null);
            return light;
        });

        // The fog is already there and the sky is not. The sky check needs an atmosphere that
        // starts without one, hence the new engine.
        Assert.Equal((true, false), whenLit);
        Assert.NotNull(Atmosphere.Current.Sky);
    }

    private static TestEngine StartEngine() => new(new TestHost()
        .WithFile("WorldThemes/World_Default.json", Theme("World_Default", "#990000"))
        .WithFile("WorldThemes/Hills.json", Theme("World_Hills", "#110000", "#220000"))
        .WithFile("WorldThemes/Bare.json", Theme("World_Bare"))
        .WithFile("WorldThemes/Foggy.json", """
            { "$type": "WorldTheme", "id": "World_Foggy", "skyboxSettings": [{ "fog": { "isActive": true }, "sky": {} }] }
            """)
        .WithFile("Light.xml", """<Object><Light /><LightAdjuster sceneLight="#self" /></Object>"""));

    /// <summary>Readies a level of the scene, reaching the light through the given step.</summary>
    private static WorldThemeProvider ApplyStyleOf(string sceneId, Func<LightAdjuster, LightAdjuster> reachLight)
    {
        // A sky is chosen by a level's place in its Levels list, so reordering a list changes the
        // expected colours.
        List<WorldThemeLevel> worlds =
        [
            new() { WorldId = "World_Hills", Levels = ["a", "b", "c"] },
            new() { WorldId = "World_Bare", Levels = ["d"] },
            new() { WorldId = "World_Foggy", Levels = ["e"] },
        ];
        // The GameID here must equal the gameID that Entry sets, or no scene would find its world.
        var themes = new WorldThemeProvider(new WorldLevelsConfig
        {
            WorldThemeLevelsConfig = new() { GameWorldThemeInfos = [new() { GameID = "slot", Configurations = worlds }] },
        });
        var slot = new Container().CreateChild();
        var light = slot.Instantiate(Resources.Load<Template<LightAdjuster>>("Light"));
        slot.SignalBus.Declare<Game2ReadyToStart>();
        themes.Initialize();
        // The light is handed over as a function and not as a value, so reachLight runs when the
        // adjuster asks for it. The signal is declared and the themes are initialised before the
        // signal is fired.
        new LevelStyleAdjuster<Game2ReadyToStart>(new OneEntry(Entry(sceneId)), themes, slot.SignalBus, new(() => reachLight(light)))
            .Initialize();

        slot.SignalBus.Fire<Game2ReadyToStart>();
        return themes;
    }

    private static LevelGameInfo Entry(string sceneId) => new() { gameID = "slot", sceneId = sceneId };

    /// <summary>
    /// With no colours the join gives an empty string and skyboxSettings becomes an empty list,
    /// which is how World_Bare is made. In these strings double braces insert a value and single
    /// ones are plain JSON.
    /// </summary>
    private static string Theme(string id, params string[] colors)
    {
        var skies = string.Join(',', colors.Select(color => $$"""{ "sky": { "color": "{{color}}" } }"""));
        return $$"""{ "$type": "WorldTheme", "id": "{{id}}", "skyboxSettings": [{{skies}}] }""";
    }

    /// <summary>
    /// Answers the current entry, the number and the count, and throws for the rest, so a test
    /// fails as soon as the adjuster starts to depend on more.
    /// </summary>
    private sealed class OneEntry(LevelGameInfo entry) : ILevelProvider
    {
        public int CurrentLevelNumber => 1;

        public Level CurrentLevel => throw new NotSupportedException();

        public LevelGameInfo CurrentLevelGameInfo => entry;

        public void MoveToNextLevel() => throw new NotSupportedException();

        public void MoveToNextLevel(int levelNumber) => throw new NotSupportedException();

        public void TryMoveToNextMiniGameOrLevel() => throw new NotSupportedException();

        public void ReloadLevelQueue() => throw new NotSupportedException();

        public Level GetLevelByNumber(int levelNumber) => throw new NotSupportedException();

        public int GetOverallLevelCount() => 1;
    }
}
