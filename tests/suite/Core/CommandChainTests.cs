/*
 * Checks chains of commands that are bound to a signal and run when it is fired. A test binds a
 * chain, then fires a signal, and the commands write into the shared list of steps, which shows
 * what ran and in which order. The commands receive the test itself through the container, so they
 * can reach that list, the queue of held commands and the engine's clock. Frames pass only when a
 * test steps the engine, which separates work done inside the firing from work put off.
 */
using Game.Harness;
using Kestrune.Core.Awaiting;
using Kestrune.Core.Commands;
using Kestrune.Core.Flow;
using Kestrune.Engine.Injection;

namespace Game.Tests.Core;

public sealed class CommandChainTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Container container = new();
    private readonly List<string> steps = [];
    private readonly Queue<LockableCommand> held = new();

    public CommandChainTests()
    {
        // The commands ask for the test in their constructors, so without this binding they could
        // not be made.
        container.Bind<CommandChainTests>().FromInstance(this);
        container.SignalBus.Declare<Go>();
        container.SignalBus.Declare<Launch>();
        container.SignalBus.Declare<Inner>();
        container.SignalBus.Declare<IInner>();
    }

    private interface IInner;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_chain_runs_inside_the_firing_up_to_its_first_wait_and_so_do_the_chains_that_it_fires()
    {
        Chain().To<Greet>().To<SignalWrapper<Inner>>().To<Note<Go>>().To<WaitFrameCommand>().To<Greet>();
        container.BindSignalToCommand<IInner>().To<Note<IInner>>();
        container.BindSignalToCommand<Inner>().To<Note<Inner>>();

        Fire("a");
        // The chains of the fired Inner finish before the outer chain goes on to Note. The chain
        // bound to the interface hears Inner too, after the chain of the class itself, although it
        // was bound first.
        Assert.Equal(["a", "Inner", "IInner", "Go"], steps);

        engine.Step();
        Assert.Equal(["a", "Inner", "IInner", "Go", "a"], steps);
    }

    [Fact]
    public void Each_firing_is_held_by_its_own_lock()
    {
        Chain().To<Hold>().To<Greet>();
        Fire("a");
        Fire("b");
        // A lock has no time limit, so a whole second of frames changes nothing.
        engine.StepSeconds(1);
        Assert.Empty(steps);

        // Unlocking runs the rest of the chain inside the call, with no frame in between. The
        // second firing overtakes the first because each has its own Hold.
        held.Last().Unlock();
        Assert.Equal(["b"], steps);

        held.First().Unlock();
        // Unlocking a command twice must not run the steps after it twice.
        held.First().Unlock();
        Assert.Equal(["b", "a"], steps);
    }

    [Fact]
    public void A_cancelled_step_ends_its_chain_once_it_is_unlocked_and_names_what_was_skipped()
    {
        Chain().To<Hold>().To<Greet>().To<WaitFrameCommand>();
        Fire("a");

        held.Peek().Cancel();
        // Cancelling alone does not end the chain. It is dealt with when the lock opens, which is
        // also when the warning appears.
        Assert.Empty(engine.Log.Warnings);
        held.Peek().Unlock();

        Assert.Empty(steps);
        Assert.Equal(
            [$"Command: {typeof(Hold)} was canceled. Commands:\n{typeof(Greet)}\n{typeof(WaitFrameCommand)}\nwere skipped"],
            engine.Log.Warnings);
    }

    [Theory]
    [InlineData(true, "broken")]
    [InlineData(false, "Nothing is bound as Uri")]
    public void A_step_that_fails_or_cannot_be_made_stops_its_chain_and_spares_the_firer(bool canBeMade, string reason)
    {
        if (canBeMade)
        {
            // Fail needs a Uri. With it the step is made and its task fails, and without it the
            // container cannot make the step.
            container.Bind<Uri>().FromInstance(new Uri("test:broken"));
        }

        Chain().To<Greet>().To<Fail>().To<Greet>();
        Fire("a");
        engine.Step();

        Assert.Equal(["a"], steps);
        var errors = engine.Log.TakeErrors();
        Assert.Equal(
            $"Error occurred while processing command for signal: {typeof(Go)}. See next log for more details", errors[0]);
        // Exactly two more errors follow the general one, and both must tell the reason.
        Assert.Equal([true, true], errors[1..].Select(error => error.Contains(reason)));
    }

    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(true, -1, true)]
    [InlineData(false, 0, true)]
    public void A_start_up_chain_goes_on_in_the_next_frame_once_a_step_has_spent_the_frames_budget(
        bool isStartup, int millisecondsOverBudget, bool goesOnAtOnce)
    {
        container.BindSignalToCommand<Launch>().To<Spend>().To<Greet>();
        Chain().To<Spend>().To<Greet>();
        // Spend moves the clock by this span. With 0 the budget is used up exactly, which counts
        // as spent, and with -1 one millisecond is left, so the next step still runs.
        container.Bind<TimeSpan>().FromInstance(FrameBudget.Work + TimeSpan.FromMilliseconds(millisecondsOverBudget));
        container.Build();
        // Begins a fresh frame, so that the time used before the firing does not count against the
        // budget.
        engine.Step();

        if (isStartup)
        {
            container.SignalBus.Fire(new Launch("a"));
        }
        else
        {
            container.SignalBus.Fire(new Go("a"));
        }

        Assert.Equal(goesOnAtOnce ? ["a"] : [], steps);

        engine.Step();
        // One entry is expected, not two, even after a Launch, which derives from Go while a chain
        // for Go is bound as well.
        Assert.Equal(["a"], steps);
    }

    [Fact]
    public void A_start_up_chain_fired_once_the_frames_budget_is_spent_begins_in_the_next_frame()
    {
        container.BindSignalToCommand<Launch>().To<Greet>();
        container.Build();
        engine.Step();

        // The budget is gone before the firing, so even the first step has to wait.
        engine.Host.Clock.Advance(FrameBudget.Work);
        container.SignalBus.Fire(new Launch("a"));
        Assert.Empty(steps);

        engine.Step();
        Assert.Equal(["a"], steps);
    }

    [Fact]
    public void A_chain_stops_listening_with_its_container()
    {
        Chain().To<Greet>().To<Greet>();
        container.Kernel.Initialize();
        // The chain has two steps but subscribes once.
        Assert.Equal(1, container.SignalBus.SubscriptionCount);

        container.Kernel.Dispose();

        Assert.Equal(0, container.SignalBus.SubscriptionCount);
    }

    private BindSignalCommandToBinder<Go> Chain() => container.BindSignalToCommand<Go>();

    private void Fire(string name)
    {
        // Building comes after the chain is bound and before the signal goes out. A test that
        // fires twice also builds twice, so Build has to bear repetition.
        container.Build();
        container.SignalBus.Fire(new Go(name));
    }

    private record Go(string Name);

    /// <summary>
    /// Derives from Go so that Greet, which asks for a Go, can also serve a chain for Launch.
    /// </summary>
    [StartupSignal]
    private sealed record Launch(string Name) : Go(Name);

    private sealed class Inner : IInner;

    private sealed class Greet(CommandChainTests test, Go signal) : LockableCommand
    {
        public override void Execute() => test.steps.Add(signal.Name);
    }

    private sealed class Note<T>(CommandChainTests test) : LockableCommand
    {
        public override void Execute() => test.steps.Add(typeof(T).Name);
    }

    private sealed class Hold(CommandChainTests test) : LockableCommand
    {
        public override void Execute()
        {
            // The lock is taken before Execute returns, so the chain stops here until the test
            // unlocks the queued command.
            Lock();
            test.held.Enqueue(this);
        }
    }

    /// <summary>A step that takes that long on the host's clock.</summary>
    private sealed class Spend(CommandChainTests test, TimeSpan time) : LockableCommand
    {
        public override void Execute() => test.engine.Host.Clock.Advance(time);
    }

    private sealed class Fail(Uri reason) : Command
    {
        /// <summary>
        /// Hands back a failed task instead of throwing, which is how an asynchronous step fails.
        /// </summary>
        public override Task Execute() => Task.FromException(new InvalidOperationException(reason.ToString()));
    }
}
