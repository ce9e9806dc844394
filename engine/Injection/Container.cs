using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Signals;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Injection;

/// <summary>Creates services and hands them their dependencies. What it does not bind itself, it asks of its parent.</summary>
public sealed class Container : IInjector
{
    private static readonly MethodInfo MakeLazyMethod =
        typeof(Container).GetMethod(nameof(MakeLazy), BindingFlags.Instance | BindingFlags.NonPublic)!;

    private readonly List<Binding> bindings = [];
    private readonly List<object> queued = [];
    private bool isBuilt;

    public Container()
        : this(null)
    {
    }

    private Container(Container? parent)
    {
        Parent = parent;
        Wiring = new Wiring(this, parent?.Wiring);
        SignalBus = new SignalBus(parent?.SignalBus);
        Kernel = new Kernel(this);

        Bind<Container>().AsSelf().As<IInjector>().FromInstance(this);
        Bind<SignalBus>().FromInstance(SignalBus);
        Bind<Kernel>().FromInstance(Kernel);
    }

    public Container? Parent { get; }

    public SignalBus SignalBus { get; }

    public Kernel Kernel { get; }

    internal Wiring Wiring { get; }

    /// <summary>
    /// Reads on another thread how the classes of those libraries are made and injected, so that the frames which first
    /// bind them need not. It changes nothing that a container does.
    /// </summary>
    public static Task AnalyzeAhead(IEnumerable<Assembly> libraries) => Background.Run(() =>
    {
        foreach (var type in libraries.SelectMany(library => library.GetTypes()).Where(IsService))
        {
            YoungGeneration.MakeRoom();
            InjectionPlan.Prepare(type);
        }
    });

    /// <summary>
    /// Reads on another thread how the given classes are made and injected, then the classes that this container binds: the
    /// eager ones first, then the others in the order in which its kernel makes them. Call it once the bindings are made.
    /// </summary>
    internal Task AnalyzeAhead(IReadOnlyList<Type> first)
    {
        Type[] bound =
        [
            .. bindings.Where(static binding => binding.IsEager).Select(static binding => binding.Implementation),
            .. bindings.Select(static binding => binding.Implementation),
        ];
        return Background.Run(() =>
        {
            foreach (var type in first.Concat(bound).Distinct())
            {
                YoungGeneration.MakeRoom();
                InjectionPlan.Prepare(type);
            }
        });
    }

    /// <summary>Makes a sub-container. Its services run once its kernel is bound into this one by its interfaces.</summary>
    public Container CreateChild() => new(this);

    /// <summary>Binds a type as itself: one instance, made when it is first asked for.</summary>
    public Binding Bind<T>() => Bind(typeof(T));

    public Binding Bind(Type implementation)
    {
        var binding = new Binding(this, implementation);
        bindings.Add(binding);
        return binding;
    }

    /// <summary>Binds a type in place of whatever this container offered under it.</summary>
    public Binding Rebind<T>()
    {
        foreach (var binding in Own(typeof(T), null))
        {
            binding.Withdraw(typeof(T));
        }

        return Bind<T>();
    }

    public bool IsBound<T>(object? key = null) => Nearest(typeof(T), key).Count > 0;

    /// <summary>Injects an installer and lets it make its bindings.</summary>
    public void Install(IInstaller installer)
    {
        // The application's installers run ahead of the frames, and one module can allocate megabytes of bindings and
        // settings: between two of them, the young generation is left to the frame loop to collect.
        YoungGeneration.MakeRoom();
        Inject(installer);
        installer.InstallBindings();
    }

    public T Resolve<T>(object? key = null) => (T)Resolve(typeof(T), key);

    public object Resolve(Type contract, object? key = null) => Resolve(new Dependency(contract, key))!;

    public T? TryResolve<T>(object? key = null)
        where T : class => (T?)Resolve(new Dependency(typeof(T), key, IsOptional: true));

    /// <summary>Every instance bound under a contract, in binding order, those of the parents first.</summary>
    public List<T> ResolveAll<T>() => (List<T>)MakeList(typeof(T), null);

    /// <summary>Constructs and injects a new object. Extra arguments are matched by type and may go unused.</summary>
    public T Create<T>(params object[] extra) => (T)Create(typeof(T), extra);

    public object Create(Type type, params object[] extra)
    {
        var unused = extra.ToList();
        var made = Wiring.Construct(type, unused);
        Wiring.InjectMembers(made, unused);
        return made;
    }

    /// <summary>Makes an instance of a template whose components are injected by this container before they wake.</summary>
    public SceneObject Instantiate(Template template, SceneObject? parent = null) => template.Instantiate(parent, this);

    /// <inheritdoc cref="Instantiate"/>
    public T Instantiate<T>(Template<T> template, SceneObject? parent = null)
        where T : class => template.Instantiate(parent, this);

    public void Inject(object target) => Wiring.InjectMembers(target, []);

    /// <summary>Injects an object when the container is built or first hands it out; at once if it is built already.</summary>
    public void QueueForInjection(object target)
    {
        if (isBuilt)
        {
            Inject(target);
        }
        else if (!queued.Contains(target, ReferenceEqualityComparer.Instance))
        {
            queued.Add(target);
        }
    }

    /// <summary>Injects what is queued and makes the eager bindings not yet made. One that fails is logged and skipped.</summary>
    public void Build()
    {
        while (queued.Count > 0)
        {
            Log.Guard(() => InjectIfQueued(queued[0]));
        }

        isBuilt = true;
        foreach (var binding in bindings.FindAll(binding => binding.IsEager))
        {
            Log.Guard(() => binding.GetInstance());
        }
    }

    /// <summary>
    /// Adds the instances that this container itself binds under a contract to the list, one a step. One that fails is
    /// logged and skipped.
    /// </summary>
    internal IEnumerable<bool> ResolveOwn<T>(List<T> instances)
    {
        foreach (var binding in bindings.FindAll(binding => binding.Offers(typeof(T))))
        {
            Log.Guard(() => instances.Add((T)binding.GetInstance()));
            yield return false;
        }
    }

    internal void InjectIfQueued(object target)
    {
        var index = queued.FindIndex(waiting => waiting == target);
        if (index >= 0)
        {
            queued.RemoveAt(index);
            Inject(target);
        }
    }

    internal object? Resolve(Dependency need) => Nearest(need.Type, need.Key) switch
    {
        [var only] => only.GetInstance(),
        [] => ResolveUnbound(need),
        var several => throw Wiring.Error($"{need} is bound {several.Count} times where one is needed"),
    };

    private object? ResolveUnbound(Dependency need)
    {
        var shape = need.Type.IsGenericType ? need.Type.GetGenericTypeDefinition() : null;
        if (shape == typeof(Lazy<>))
        {
            var inner = need with { Type = need.Type.GenericTypeArguments[0] };
            return MakeLazyMethod.MakeGenericMethod(inner.Type).Invoke(this, [inner]);
        }

        if (shape == typeof(List<>) || shape == typeof(IReadOnlyList<>) || shape == typeof(IEnumerable<>))
        {
            return MakeList(need.Type.GenericTypeArguments[0], need.Key);
        }

        return need.IsOptional ? need.Fallback : throw Wiring.Error($"Nothing is bound as {need}");
    }

    // This mode does not remember a failure, so a value asked for too early can be asked for again.
    private Lazy<T> MakeLazy<T>(Dependency need) => new(() => (T)Resolve(need)!, LazyThreadSafetyMode.PublicationOnly);

    private IList MakeList(Type contract, object? key)
    {
        var list = Parent?.MakeList(contract, key) ?? (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(contract))!;
        foreach (var binding in Own(contract, key))
        {
            list.Add(binding.GetInstance());
        }

        return list;
    }

    // What a container may be asked to make: no attribute, error or compiler's helper.
    private static bool IsService(Type type) =>
        type is { IsClass: true, IsGenericTypeDefinition: false }
        && !type.IsSubclassOf(typeof(Attribute)) && !type.IsSubclassOf(typeof(Exception))
        && !type.IsSubclassOf(typeof(Delegate)) && !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    private List<Binding> Nearest(Type contract, object? key)
    {
        var own = Own(contract, key);
        return own.Count > 0 || Parent is null ? own : Parent.Nearest(contract, key);
    }

    private List<Binding> Own(Type contract, object? key) =>
        bindings.FindAll(binding => binding.Offers(contract) && Equals(binding.Key, key));
}
