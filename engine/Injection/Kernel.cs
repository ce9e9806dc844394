using Kestrune.Engine.Diagnostics;

namespace Kestrune.Engine.Injection;

/// <summary>Initializes, ticks and disposes the services of one container, in binding order.</summary>
public sealed class Kernel : IInitializable, ITickable, IFixedTickable, ILateTickable, IDisposable
{
    private readonly Container container;
    private readonly List<ITickable> tickables = [];
    private readonly List<IFixedTickable> fixedTickables = [];
    private readonly List<ILateTickable> lateTickables = [];
    private readonly List<IDisposable> disposables = [];
    private bool isInitialized;

    internal Kernel(Container container) => this.container = container;

    /// <summary>Ticks an object that is not bound as a tickable, after those that are.</summary>
    public void Add(ITickable tickable) => tickables.Add(tickable);

    /// <summary>Builds the container, creates its services and initializes them. Only the first call acts.</summary>
    public void Initialize()
    {
        if (isInitialized)
        {
            return;
        }

        isInitialized = true;
        container.Build();

        var initializables = container.ResolveOwn<IInitializable>();
        tickables.InsertRange(0, container.ResolveOwn<ITickable>());
        fixedTickables.AddRange(container.ResolveOwn<IFixedTickable>());
        lateTickables.AddRange(container.ResolveOwn<ILateTickable>());
        disposables.AddRange(container.ResolveOwn<IDisposable>());
        Run(initializables, static service => service.Initialize());
    }

    public void Tick() => Run(tickables, static service => service.Tick());

    public void FixedTick() => Run(fixedTickables, static service => service.FixedTick());

    public void LateTick() => Run(lateTickables, static service => service.LateTick());

    public void Dispose()
    {
        tickables.Clear();
        fixedTickables.Clear();
        lateTickables.Clear();
        Run(disposables, static service => service.Dispose());
        disposables.Clear();
    }

    // By index: a callback may add a tickable or dispose the kernel.
    private static void Run<T>(List<T> services, Action<T> call)
    {
        for (var index = 0; index < services.Count; index++)
        {
            Log.Guard(services[index], call);
        }
    }
}
