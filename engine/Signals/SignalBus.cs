namespace Kestrune.Engine.Signals;

/// <summary>Calls the subscribers of a signal type. A bus also reaches the signals that its parents declare.</summary>
public sealed class SignalBus(SignalBus? parent = null)
{
    private readonly Dictionary<Type, SubscriberList> declarations = [];

    /// <summary>The live subscriptions to the signals that this bus declares, whichever bus they were made through.</summary>
    public int SubscriptionCount => declarations.Values.Sum(subscribers => subscribers.Count);

    public void Declare<T>() => declarations.TryAdd(typeof(T), new SubscriberList());

    public void Subscribe<T>(Action callback) => Subscribe(typeof(T), callback, _ => callback());

    public void Subscribe<T>(Action<T> callback) => Subscribe(typeof(T), callback, signal => callback((T)signal!));

    public void Subscribe(Type signalType, Action<object?> callback) => Subscribe(signalType, callback, callback);

    public void Unsubscribe<T>(Action callback) => Remove(typeof(T), callback);

    public void Unsubscribe<T>(Action<T> callback) => Remove(typeof(T), callback);

    public void Unsubscribe(Type signalType, Action<object?> callback) => Remove(signalType, callback);

    public bool TryUnsubscribe<T>(Action callback) => TryRemove(typeof(T), callback);

    public bool TryUnsubscribe<T>(Action<T> callback) => TryRemove(typeof(T), callback);

    public bool TryUnsubscribe(Type signalType, Action<object?> callback) => TryRemove(signalType, callback);

    /// <summary>Fires a new <typeparamref name="T"/>; an interface is fired without a signal object.</summary>
    public void Fire<T>() => Fire(NewSignal<T>());

    /// <summary>Calls the subscribers of <typeparamref name="T"/> alone, in the order in which they subscribed.</summary>
    public void Fire<T>(T signal) => Dispatch(typeof(T), signal);

    public void FireWithInterfaces<T>() => FireWithInterfaces(NewSignal<T>());

    /// <summary>Calls the subscribers of <typeparamref name="T"/>, then those of each interface that it implements.</summary>
    public void FireWithInterfaces<T>(T signal)
    {
        Dispatch(typeof(T), signal);
        foreach (var contract in typeof(T).GetInterfaces())
        {
            // Every record implements IEquatable, which is no signal.
            if (contract.Assembly != typeof(object).Assembly)
            {
                Dispatch(contract, signal);
            }
        }
    }

    private static T NewSignal<T>() => typeof(T).IsInterface ? default! : Activator.CreateInstance<T>();

    private void Dispatch(Type signalType, object? signal)
    {
        var subscribers = Find(signalType) ?? throw new InvalidOperationException($"Fired undeclared signal '{signalType}'!");
        subscribers.Call(signal);
    }

    private void Subscribe(Type signalType, Delegate callback, Action<object?> call)
    {
        var subscribers = Find(signalType)
            ?? throw new InvalidOperationException($"Tried subscribing to undeclared signal '{signalType}'!");
        if (!subscribers.TryAdd(callback, call))
        {
            throw new InvalidOperationException($"Tried subscribing {callback.Method.Name} to signal '{signalType}' twice!");
        }
    }

    private void Remove(Type signalType, Delegate callback)
    {
        if (!TryRemove(signalType, callback))
        {
            throw new InvalidOperationException($"{callback.Method.Name} is not subscribed to signal '{signalType}'!");
        }
    }

    private bool TryRemove(Type signalType, Delegate callback) => Find(signalType)?.TryRemove(callback) ?? false;

    private SubscriberList? Find(Type signalType) => declarations.GetValueOrDefault(signalType) ?? parent?.Find(signalType);
}
