using Game.Harness;
using Kestrune.Core.Modules;
using Kestrune.Core.Utils;
using Kestrune.Engine.Scenes;

namespace Game.Tests.App;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(BuildType.Release, PlatformType.Android)]
    [InlineData(BuildType.Debug, PlatformType.Editor)]
    public void The_application_goes_from_the_splash_to_the_game_scene_without_a_warning(BuildType build, PlatformType platform)
    {
        using var game = new TestGame(buildType: build, platform: platform).StepUntilGameScene();

        Assert.Equal(["Loader", "Game"], SceneDirector.LoadedScenes.Select(scene => scene.Name));
        Assert.Equal("Game", SceneDirector.ActiveScene.Name);
        Assert.Contains("Modules are valid. ", game.Log.Lines);
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void A_setting_outlasts_a_restart()
    {
        using var game = new TestGame().StepUntilGameScene();
        new PrefsStoredValue<int>("answer", 0).Value = 42;

        using var restarted = game.Restart().StepUntilGameScene();

        Assert.Equal(42, new PrefsStoredValue<int>("answer", 0).Value);
    }
}
