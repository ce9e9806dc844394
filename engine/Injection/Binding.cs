using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Injection;

/// <summary>An implementation, the contracts under which a container offers it, and how it is made.</summary>
public sealed class Binding
{
    private readonly Container container;
    private readonly List<Type> contracts;
    private readonly Queue<Action> waiting = new();
    private bool namesContracts;
    private bool isTransient;
    private object[] arguments = [];
    private Func<Container, object>? factory;
    private object? instance;

    internal Binding(Container container, Type implementation)
    {
        this.container = container;
        Implementation = implementation;
        contracts = [implementation];
    }

    public Type Implementation { get; }

    internal object? Key { get; private set; }

    internal bool IsEager { get; private set; }

    /// <summary>True from the first request for an instance until there is an object to hand out.</summary>
    internal bool IsBeingMade { get; private set; }

    /// <summary>Offers the implementation as a contract, and no longer as itself unless <see cref="AsSelf"/> says so.</summary>
    public Binding As<TContract>() => As([typeof(TContract)]);

    public Binding AsSelf() => As([Implementation]);

    public Binding AsInterfaces() => As(Implementation.GetInterfaces());

    /// <summary>Makes a new instance for every request.</summary>
    public Binding Transient()
    {
        isTransient = true;
        return this;
    }

    /// <summary>Makes the instance when the container is built, whether anyone asks for it or not.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    /// <summary>Answers only the requests that name this key.</summary>
    public Binding Keyed(object key)
    {
        Key = key;
        return this;
    }

    /// <summary>Supplies values that are matched to parameters and members by type before the container is asked.</summary>
    public Binding WithArguments(params object[] extra)
    {
        arguments = extra;
        return this;
    }

    /// <summary>Takes the instance from a function. What it returns is not injected.</summary>
    public Binding From(Func<Container, object> make)
    {
        factory = make;
        return this;
    }

    /// <summary>Hands out an existing object, which is injected only if it is also queued for injection.</summary>
    public Binding FromInstance(object existing)
    {
        instance = Checked(existing);
        return this;
    }

    /// <summary>Makes the implementation, a component, on an object of its own that is kept across scenes.</summary>
    public Binding FromNewObject() => From(_ =>
    {
        var component = container.Create(Implementation, arguments);
        var owner = new SceneObject(Implementation.Name);
        owner.KeepAcrossScenes();
        return owner.Add((Component)component);
    });

    /// <summary>Takes the implementation, a component, from a new instance of a template that is kept across scenes.</summary>
    public Binding FromTemplate(string path) => From(_ =>
    {
        var root = container.Instantiate(Resources.Load<Template>(path));
        root.KeepAcrossScenes();
        return root.FindAllInChildren<Component>(includeInactive: true).Find(Implementation.IsInstanceOfType)
            ?? throw container.Wiring.Error($"The template '{path}' has no {Implementation.ReadableName()}");
    });

    internal bool Offers(Type contract) => contracts.Contains(contract);

    internal void Withdraw(Type contract)
    {
        contracts.Remove(contract);
        IsEager &= contracts.Count > 0;
    }

    /// <summary>Runs an injection that had to wait for this binding as soon as its instance exists.</summary>
    internal void WhenMade(Action resume) => waiting.Enqueue(resume);

    internal object GetInstance()
    {
        if (instance is not null)
        {
            container.InjectIfQueued(instance);
            return instance;
        }

        if (IsBeingMade)
        {
            throw container.Wiring.Error($"{Implementation.ReadableName()} is needed to construct itself", cycle: this);
        }

        try
        {
            return Make();
        }
        catch
        {
            // A half-injected object must never be handed out.
            instance = null;
            waiting.Clear();
            throw;
        }
    }

    private object Make()
    {
        var extra = arguments.ToList();
        var made = Construct(extra);

        // Kept before its members are injected, so that they may lead back to it.
        instance = isTransient ? null : made;
        while (waiting.TryDequeue(out var resume))
        {
            resume();
        }

        if (factory is null)
        {
            container.Wiring.InjectMembers(made, extra);
        }

        return made;
    }

    private object Construct(List<object> extra)
    {
        IsBeingMade = true;
        try
        {
            return factory is null ? container.Wiring.Construct(Implementation, extra) : Checked(factory(container));
        }
        finally
        {
            IsBeingMade = false;
        }
    }

    private object Checked(object? made) => Implementation.IsInstanceOfType(made)
        ? made
        : throw new InjectionException($"{Implementation.ReadableName()} was bound to {made?.GetType().Name ?? "null"}.");

    private Binding As(Type[] added)
    {
        if (Array.Find(added, contract => !contract.IsAssignableFrom(Implementation)) is { } wrong)
        {
            throw new InjectionException($"{Implementation.ReadableName()} cannot be bound as {wrong.ReadableName()}.");
        }

        if (!namesContracts)
        {
            contracts.Clear();
            namesContracts = true;
        }

        contracts.AddRange([.. added.Except(contracts)]);
        return this;
    }
}
