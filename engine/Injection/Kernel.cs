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
    private IEnumerator<bool>? starting;

    internal Kernel(Container container) => this.container = container;

    /// <summary>Whether every service has been created and initialized.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Ticks an object that is not bound as a tickable, after those that are.</summary>
    public void Add(ITickable tickable) => tickables.Add(tickable);

    /// <summary>Builds the container, creates its services and initializes them. Only the first call acts.</summary>
    public void Initialize() => Initialize(static () => false);

    /// <summary>
    /// Builds the container, then creates and initializes its services, and those of the child kernels among them, one at
    /// a time until <paramref name="isSpent"/> says so. Each call takes one step at least, the first one the building, and
    /// the next call goes on. Nothing is ticked before all are done.
    /// </summary>
    public void Initialize(Func<bool> isSpent)
    {
        starting ??= Start();
        do
        {
            // False for a service that asks for this kernel's initialization while it is under way.
            if (!starting.MoveNext())
            {
                return;
            }
        }
        while (!IsInitialized && !isSpent());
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

    // One service a step. The lists are taken over at the end, so that nothing runs before it has been initialized.
    private IEnumerator<bool> Start()
    {
        container.Build();
        yield return false;

        List<IInitializable> initializables = [];
        List<ITickable> ownTickables = [];
        List<IFixedTickable> ownFixedTickables = [];
        List<ILateTickable> ownLateTickables = [];
        List<IDisposable> ownDisposables = [];
        foreach (var step in container.ResolveOwn(initializables)
            .Concat(container.ResolveOwn(ownTickables))
            .Concat(container.ResolveOwn(ownFixedTickables))
            .Concat(container.ResolveOwn(ownLateTickables))
            .Concat(container.ResolveOwn(ownDisposables)))
        {
            yield return step;
        }

        foreach (var service in initializables)
        {
            if (service is Kernel child && child.starting is null)
            {
                child.starting = child.Start();
                while (child.starting.MoveNext() && !child.IsInitialized)
                {
                    yield return false;
                }
            }
            else
            {
                Log.Guard(service, static service => service.Initialize());
                yield return false;
            }
        }

        tickables.InsertRange(0, ownTickables);
        fixedTickables.AddRange(ownFixedTickables);
        lateTickables.AddRange(ownLateTickables);
        disposables.AddRange(ownDisposables);
        IsInitialized = true;
        yield return true;
    }
}
