/*
 * Gives each engine its own values behind process-wide slot numbers. An EngineLocal reserves a
 * number once, then reads it through Current, which follows the async flow; Get makes the value on
 * first use, and Dispose releases the disposable ones.
 */
namespace Kestrune.Engine.Hosting;

/// <summary>
/// The host and the run state of one engine. It flows with the code that the engine runs, onto other threads too.
/// </summary>
internal sealed class EngineScope(IHost host) : IDisposable
{
    private const int MaxSlots = 256;

    private static readonly AsyncLocal<EngineScope?> Ambient = new();
    private static int slotCount;

    private readonly object?[] slots = new object?[MaxSlots];
    private readonly Stack<IDisposable> disposables = new();
    private readonly Lock gate = new();

    public static EngineScope? Active
    {
        get => Ambient.Value;
        set => Ambient.Value = value;
    }

    public static EngineScope Current => Active ?? throw new InvalidOperationException("No engine is running here.");

    public IHost Host => host;

    public static int ReserveSlot() => Interlocked.Increment(ref slotCount) - 1;

    public T Get<T>(int slot, Func<T> create)
        where T : class
    {
        if (Volatile.Read(ref slots[slot]) is T existing)
        {
            return existing;
        }

        // The slot is read again under the lock, so threads that arrive together run create once.
        // The lock is reentrant, so create may ask for other slots.
        lock (gate)
        {
            if (slots[slot] is T madeMeanwhile)
            {
                return madeMeanwhile;
            }

            var value = create();
            Volatile.Write(ref slots[slot], value);
            if (value is IDisposable disposable)
            {
                // Pushed after create returns, so values first made during that call lie deeper
                // and are disposed later.
                disposables.Push(disposable);
            }

            return value;
        }
    }

    public void Dispose()
    {
        while (disposables.TryPop(out var disposable))
        {
            disposable.Dispose();
        }
    }
}
