/*
 * Follows services and components from their bindings through the life of a container. A
 * SceneContext runs its installers and container, whose Kernel then initializes, ticks and
 * disposes the services; some tests drive a Container and its Kernel directly instead. Services
 * write to the shared calls list, so its order shows the order in which the kernel reached them.
 * Components are checked by the value they held on waking, and installers by when their log lines
 * and exceptions come out.
 */
using Game.Harness;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Game.Tests.Engine.Injection;

public sealed class SceneContextTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void Services_of_a_container_and_its_child_run_once_each_in_binding_order_past_one_that_fails()
    {
        using var engine = new TestEngine();
        var context = new SceneObject("Context").Add<SceneContext>();
        var child = context.Container.CreateChild();
        BindService(context.Container, "broken");
        // Binds the child's kernel as a service of the parent. The child's services therefore take
        // their turn at this place, between "broken" and "last", in each phase.
        context.Container.Bind<Kernel>().AsInterfaces().FromInstance(child.Kernel);
        BindService(context.Container, "last");
        BindService(child, "child");
        child.Bind<string>().From(_ => Record("eager")).Eager();

        context.Run();
        // Added once the services have been initialized, this one takes part in the tick alone:
        // the list below has no init, late or dispose for it.
        context.Container.Kernel.Add(new Service("added", calls));
        engine.Step();
        // Disposing inside the test brings the dispose calls into the list before it is compared.
        engine.Engine.Dispose();

        Assert.Equal(
            [
                "eager", "child init", "last init", "child tick", "last tick", "added tick",
                "child late", "last late", "child dispose", "last dispose",
            ],
            calls);
        // The broken service throws in init, tick, late and dispose, one error for each.
        Assert.Equal(4, engine.Log.TakeErrors().Count);
    }

    [Fact]
    public void Services_started_one_step_at_a_time_keep_their_order_and_none_ticks_before_all_have_started()
    {
        using var engine = new TestEngine();
        var container = new Container();
        var child = container.CreateChild();
        BindService(container, "first");
        container.Bind<Kernel>().AsInterfaces().FromInstance(child.Kernel);
        BindService(container, "last");
        BindService(child, "child");

        var steps = 0;
        for (; !container.Kernel.IsInitialized; steps++)
        {
            // A budget that is spent from the outset lets each call do a single piece of work
            // before it returns. The Tick after it must do nothing until all three services have
            // started, so the one round of ticks comes from the last pass of the loop.
            container.Kernel.Initialize(isSpent: () => true);
            container.Kernel.Tick();
        }

        Assert.Equal(["first init", "child init", "last init", "first tick", "child tick", "last tick"], calls);
        // Were all three services started in one call, the order above would still be right. The
        // count shows that the work really was spread out.
        Assert.True(steps > 3, $"{steps} steps");
    }

    [Fact]
    public void Components_wake_injected_in_the_own_scene_in_later_scenes_and_where_the_container_makes_them()
    {
        const string Greeter = "<Object><ContextGreeter /></Object>";
        using var engine = new TestEngine(new TestHost()
            .WithFile("Greeter.xml", Greeter)
            .WithFile("Scenes/Later.xml", $"<Scene>{Greeter}</Scene>")
            .WithFile("Scenes/First.xml", $"""
                <Scene>
                  <Object>
                    <GreetingInstaller /><SceneContext installers="#self" /><StartSceneLoader sceneContext="#self" />
                  </Object>
                  {Greeter}
                </Scene>
                """));

        // First has to be loaded before Later: the scene with the context supplies the greeting,
        // and Later has no context of its own. The two persistent greeters are those that the
        // installer makes, one on a new object and one from the template.
        SceneDirector.LoadNow("First");
        SceneDirector.LoadNow("Later");

        Assert.Equal(
            ["First: hello", "Later: hello", "Persistent: hello", "Persistent: hello"],
            SceneDirector.FindAll<ContextGreeter>().Select(greeter => $"{greeter.SceneObject.Scene}: {greeter.GreetingAtWake}"));
    }

    [Fact]
    public void Installers_run_ahead_log_and_fail_only_once_the_waking_scene_takes_them_over()
    {
        using var engine = new TestEngine(new TestHost().WithFile("Scenes/First.xml", """
            <Scene>
              <Object><FailingInstaller /><SceneContext installers="#self" /></Object>
            </Scene>
            """));
        var loading = SceneDirector.Preload("Scenes/First");
        engine.Step();
        var context = loading.Roots[0].Get<SceneContext>();

        // The installer runs and fails here, away from the scene. Its exception stays in the task
        // and its log line is held back until Run takes over.
        var installing = context.InstallAhead(loading.Roots);
        Log.Info("Meanwhile");
        engine.Step();
        // Copies the lines as they stand before Run, so that "Installing" can be shown to come
        // after "Meanwhile".
        var heldBack = engine.Log.Lines.ToList();
        // Assert.Throws accepts no other type, so the installer's exception must arrive as it was
        // thrown and not wrapped in an AggregateException.
        var failure = Assert.Throws<InvalidOperationException>(context.Run);

        Assert.True(installing.IsFaulted);
        Assert.Equal(("Meanwhile", "Installing"), (heldBack[^1], engine.Log.Lines.Last()));
        Assert.Equal("The installer failed", failure.Message);
    }

    [Fact]
    public void Ticking_allocates_nothing()
    {
        var container = new Container();
        container.Bind<Counter>().AsSelf().AsInterfaces();
        container.Kernel.Initialize();
        // A first tick gets allocations that happen once out of the way before the measuring
        // starts.
        container.Kernel.Tick();
        var before = GC.GetAllocatedBytesForCurrentThread();

        container.Kernel.Tick();

        // A tuple is evaluated from left to right, so the bytes are read before Resolve can
        // allocate anything. The count of 2 shows that the measured tick did reach the service.
        Assert.Equal((before, 2), (GC.GetAllocatedBytesForCurrentThread(), container.Resolve<Counter>().Ticks));
    }

    private void BindService(Container container, string name) =>
        container.Bind<Service>().AsInterfaces().WithArguments(name, calls);

    /// <summary>
    /// Returns what it noted, so that it can serve as the factory of the eager string binding.
    /// </summary>
    private string Record(string call)
    {
        calls.Add(call);
        return call;
    }

    public sealed class GreetingInstaller : SceneInstaller
    {
        public override void InstallBindings()
        {
            Container.Bind<string>().FromInstance("hello");
            // Nothing resolves the greeters, so without Eager they would not be made.
            Container.Bind<ContextGreeter>().FromNewObject().Eager();
            Container.Bind<ContextGreeter>().FromTemplate("Greeter").Eager();
        }
    }

    public sealed class FailingInstaller : SceneInstaller
    {
        public override void InstallBindings()
        {
            Log.Info("Installing");
            throw new InvalidOperationException("The installer failed");
        }
    }

    public sealed class ContextGreeter : Component
    {
        [Inject]
        private readonly string? greeting;

        public string? GreetingAtWake { get; private set; }

        /// <summary>
        /// Keeps the value as it was on waking. A greeting injected later would leave this null and
        /// fail the test.
        /// </summary>
        protected override void OnWake() => GreetingAtWake = greeting;
    }

    private sealed class Counter : ITickable
    {
        public int Ticks { get; private set; }

        public void Tick() => Ticks++;
    }

    private sealed class Service(string name, List<string> calls) : IInitializable, ITickable, ILateTickable, IDisposable
    {
        public void Initialize() => Record("init");

        public void Tick() => Record("tick");

        public void LateTick() => Record("late");

        public void Dispose() => Record("dispose");

        /// <summary>
        /// The throw happens while the argument is evaluated, so a broken service adds nothing to
        /// the list.
        /// </summary>
        private void Record(string call) =>
            calls.Add(name == "broken" ? throw new InvalidOperationException(call) : $"{name} {call}");
    }
}
