using Game.Harness;
using Game.Harness.Playing;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Signals;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Tweens;

namespace Game.Tools.Soak;

/// <summary>What is alive in a game at rest.</summary>
internal sealed record Census(int Objects, int Tweens, int Routines, int Subscriptions, long HeapInKilobytes)
{
    // Lists keep the room that the largest level needed, and every style stays loaded.
    private const long HeapSlackInKilobytes = 256;

    public static Census Take(TestGame game, ScriptedPlayer player)
    {
        game.StepSeconds(10);
        game.Host.ForgetRecords();
        return new Census(
            SceneDirector.LiveObjectCount,
            TweenPlayer.LiveCount,
            Routine.LiveCount,
            game.Container.SignalBus.SubscriptionCount + player.Resolve<SignalBus>().SubscriptionCount,
            MeasureHeap());
    }

    public static long MeasureHeap() => GC.GetTotalMemory(forceFullCollection: true) / 1024;

    public bool Matches(Census earlier) =>
        this with { HeapInKilobytes = earlier.HeapInKilobytes } == earlier
        && HeapInKilobytes <= earlier.HeapInKilobytes + HeapSlackInKilobytes;
}
