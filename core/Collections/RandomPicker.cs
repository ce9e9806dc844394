/*
 * Excluded items stay out of later draws until Reset; the map itself is not changed.
 */
namespace Kestrune.Core.Collections;

/// <summary>Draws from a weighted map, leaving out the excluded items.</summary>
public sealed class RandomPicker<T>(WeightedMap<T> map)
{
    private readonly List<T> excluded = [];

    public void Exclude(T t) => excluded.Add(t);

    public void Reset() => excluded.Clear();

    public T Get()
    {
        // Checked beforehand, so that an empty draw throws instead of returning a default value as
        // if it were an item.
        if (!map.GetTuples().Exists(tuple => tuple.Weight > 0 && !excluded.Contains(tuple.Item)))
        {
            throw new InvalidOperationException("Nothing is left to pick: every item is excluded or has no weight.");
        }

        return map.Where(item => !excluded.Contains(item)).Get()!;
    }
}
