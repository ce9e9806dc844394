namespace Kestrune.Core.Collections;

/// <summary>Draws an item with a probability in proportion to its weight.</summary>
public sealed class WeightedMap<T>(Random random) : IProbabilityMap<T>
{
    private List<(T Item, float Weight)> tuples = [];
    private (float Low, float High)[] weights = [];
    private float ceil;

    public void Add(T t, float weight)
    {
        tuples.Add((t, weight));
        Recalculate();
    }

    public void Add(T t) => Add(t, 1);

    /// <summary>Removes the last entry of the item, if it has one.</summary>
    public void Remove(T t)
    {
        var index = tuples.FindLastIndex(tuple => EqualityComparer<T>.Default.Equals(tuple.Item, t));
        if (index >= 0)
        {
            tuples.RemoveAt(index);
            Recalculate();
        }
    }

    public void Clear()
    {
        tuples = [];
        Recalculate();
    }

    public IProbabilityMap<T> Where(Func<T, bool> predicate)
    {
        var filtered = new WeightedMap<T>(random) { tuples = tuples.FindAll(tuple => predicate(tuple.Item)) };
        filtered.Recalculate();
        return filtered;
    }

    public T? Get()
    {
        // The smallest positive draw stands in for 0, which lies in nobody's range.
        var drawn = Math.Max(random.NextDouble() * ceil, double.Epsilon);
        var index = Array.FindIndex(weights, range => range.Low < drawn && drawn <= range.High);
        return index < 0 ? default : tuples[index].Item;
    }

    /// <summary>The entries themselves. Call <see cref="Recalculate"/> after changing them.</summary>
    public List<(T Item, float Weight)> GetTuples() => tuples;

    public void Recalculate()
    {
        ceil = 0;
        weights = [.. tuples.Select(tuple => (ceil, ceil += tuple.Weight))];
    }

    public override string ToString() => $"WeightedMap :tuples={tuples}";
}
