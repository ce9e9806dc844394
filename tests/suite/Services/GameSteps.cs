using Game.Harness;
using Kestrune.Engine.Scenes;
using Kestrune.Interface.Loading;
using Kestrune.Services.Advertising;

namespace Game.Tests.Services;

/// <summary>What the tests of the services do with a whole application.</summary>
internal static class GameSteps
{
    /// <summary>Steps until the start-up is over and the loading window has gone.</summary>
    public static TestGame StepUntilAtRest(this TestGame game)
    {
        game.StepUntilGameScene().StepUntil(() => SceneDirector.Find<LoadingWindow>() is null);
        return game;
    }

    /// <summary>A list that grows by every such signal from now on.</summary>
    public static List<T> Listen<T>(this TestGame game)
    {
        List<T> signals = [];
        game.Container.SignalBus.Subscribe<T>(signals.Add);
        return signals;
    }

    public static Task<AdWatchResult> Show(this IAdvertiser advertiser, AdFormat format, string placement) =>
        format == AdFormat.Rewarded ? advertiser.ShowRewardedAd(placement) : advertiser.ShowInterstitialAd(placement);

    /// <summary>The result of a task that must have ended by now.</summary>
    public static T Outcome<T>(this Task<T> task)
    {
        Assert.True(task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }
}
