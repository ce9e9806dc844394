using Kestrune.Engine.Hosting;

namespace Kestrune.Engine.Scenes;

/// <summary>
/// A number that moves with every change that can alter what is drawn, so that a frame in which it stands still needs no
/// new draw list. A change that does not move it would freeze the screen: the renderer's check mode finds any such.
/// </summary>
internal static class DrawnVersion
{
    private static readonly int Slot = EngineScope.ReserveSlot();

    /// <summary>The current engine's number.</summary>
    public static long Current => Volatile.Read(ref CounterOf(EngineScope.Current).Value);

    /// <summary>
    /// Notes a change. Objects are built on other threads too, hence the atomic step; outside an engine nothing is drawn.
    /// </summary>
    public static void Move()
    {
        if (EngineScope.Active is { } scope)
        {
            Interlocked.Increment(ref CounterOf(scope).Value);
        }
    }

    /// <summary>Sets a drawn value, and notes the change if there is one.</summary>
    public static void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Move();
        }
    }

    private static Counter CounterOf(EngineScope scope) => scope.Get(Slot, static () => new Counter());

    private sealed class Counter
    {
        public long Value;
    }
}
