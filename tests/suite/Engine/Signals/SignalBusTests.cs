/*
 * Checks who hears a signal, in which order, and how misuse is reported. The constructor declares
 * two signals on the shared bus and leaves Local undeclared for the tests that need a failure.
 * Subscribers add to the heard list, so its order shows the order of delivery. Subscribing, firing
 * and unsubscribing all work on the bus that declared the signal, which a child bus reaches
 * through its parent.
 */
using Kestrune.Engine.Signals;

namespace Game.Tests.Engine.Signals;

public sealed class SignalBusTests
{
    private readonly SignalBus bus = new();
    private readonly List<string> heard = [];

    public SignalBusTests()
    {
        bus.Declare<Started>();
        bus.Declare<IStarted>();
    }

    private interface IStarted;

    [Fact]
    public void Interfaces_hear_a_signal_after_its_own_subscribers_and_only_when_asked_for()
    {
        // Subscribed first on purpose: the signal's own subscribers must still be heard before
        // those of its interface.
        bus.Subscribe<IStarted>(signal => heard.Add($"interface:{signal is Started}"));
        bus.Subscribe<Started>(() => heard.Add("own"));

        bus.Fire<Started>();
        bus.FireWithInterfaces<Started>();
        // Fired by the interface alone the signal is no Started, hence the False, and the
        // subscribers of Started hear nothing.
        bus.Fire<IStarted>();

        Assert.Equal(["own", "own", "interface:True", "interface:False"], heard);
    }

    [Fact]
    public void A_firing_skips_who_left_during_it_and_leaves_newcomers_for_the_next()
    {
        void Leaver() => heard.Add("leaver");
        void First()
        {
            // Changes the subscribers while the bus is calling them. Leaver must be skipped at
            // once, and the newcomer waits for the second firing. As First leaves too, it adds a
            // single newcomer.
            bus.Unsubscribe<Started>(First);
            bus.Unsubscribe<Started>(Leaver);
            bus.Subscribe<Started>(() => heard.Add("newcomer"));
        }

        bus.Subscribe<Started>(First);
        bus.Subscribe<Started>(Leaver);
        bus.Subscribe<Started>(() => heard.Add("stayer"));

        bus.Fire<Started>();
        bus.Fire<Started>();

        Assert.Equal(["stayer", "stayer", "newcomer"], heard);
    }

    [Fact]
    public void A_subscription_is_held_by_the_bus_that_declares_the_signal()
    {
        var child = new SignalBus(bus);
        child.Declare<Local>();
        child.Subscribe<Started>(() => heard.Add("child"));

        bus.Fire<Started>();
        // Another child of the same bus reaches the subscription as well, because the parent holds
        // it.
        new SignalBus(bus).Fire<Started>();

        Assert.Equal(["child", "child"], heard);
        Assert.Equal((1, 0), (bus.SubscriptionCount, child.SubscriptionCount));
        // Local is declared in the child, and a parent does not see the declarations of its
        // children.
        Assert.Equal($"Fired undeclared signal '{typeof(Local)}'!", ErrorOf(bus.Fire<Local>));
    }

    [Fact]
    public void Misuse_and_a_failing_subscriber_reach_the_caller()
    {
        static void Fail() => throw new InvalidOperationException("broken");
        bus.Subscribe<Started>(Fail);
        bus.Subscribe<Started>(() => heard.Add("later"));

        Assert.Equal("broken", ErrorOf(bus.Fire<Started>));
        // The exception leaves Fire at once, so subscribers after the failing one are not called.
        Assert.Empty(heard);
        Assert.Contains("twice", ErrorOf(() => bus.Subscribe<Started>(Fail)));
        Assert.Contains("Tried subscribing to undeclared signal", ErrorOf(() => bus.Subscribe<Local>(Fail)));
        Assert.Contains("not subscribed", ErrorOf(() => bus.Unsubscribe<IStarted>(Fail)));
        // Returns false in the case where Unsubscribe throws.
        Assert.False(bus.TryUnsubscribe<IStarted>(Fail));
    }

    private static string ErrorOf(Action action) => Assert.Throws<InvalidOperationException>(action).Message;

    private sealed record Started : IStarted;

    private sealed class Local;
}
