namespace Kestrune.Engine.Signals;

/// <summary>The subscribers of one signal, safe to change while they are being called.</summary>
internal sealed class SubscriberList
{
    // Replaced on every change, so that a firing in progress keeps its snapshot without copying it.
    private Subscription[] subscriptions = [];

    public int Count => subscriptions.Length;

    public bool TryAdd(Delegate callback, Action<object?> call)
    {
        if (Find(callback) is not null)
        {
            return false;
        }

        subscriptions = [.. subscriptions, new Subscription(callback, call)];
        return true;
    }

    public bool TryRemove(Delegate callback)
    {
        if (Find(callback) is not { } removed)
        {
            return false;
        }

        removed.Call = null;
        subscriptions = Array.FindAll(subscriptions, subscription => subscription != removed);
        return true;
    }

    public void Call(object? signal)
    {
        foreach (var subscription in subscriptions)
        {
            subscription.Call?.Invoke(signal);
        }
    }

    private Subscription? Find(Delegate callback) =>
        Array.Find(subscriptions, subscription => subscription.Callback.Equals(callback));

    private sealed class Subscription(Delegate callback, Action<object?> call)
    {
        public Delegate Callback => callback;

        public Action<object?>? Call { get; set; } = call;
    }
}
