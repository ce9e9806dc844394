using System.Buffers;

namespace Kestrune.Engine.Scenes;

/// <summary>
/// A copy of a list, to walk while what the walk calls may change the list. Borrowed from a pool, so that walking one in
/// every frame allocates nothing.
/// </summary>
internal readonly ref struct Snapshot<T>
{
    private readonly T[] items;
    private readonly int count;

    public Snapshot(List<T> list)
    {
        count = list.Count;
        items = ArrayPool<T>.Shared.Rent(count);
        list.CopyTo(items);
    }

    public ReadOnlySpan<T> Items => items.AsSpan(0, count);

    public void Dispose()
    {
        // Cleared, so that the pool keeps nothing alive.
        Array.Clear(items, 0, count);
        ArrayPool<T>.Shared.Return(items);
    }
}
