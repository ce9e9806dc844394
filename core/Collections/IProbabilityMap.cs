namespace Kestrune.Core.Collections;

/// <summary>Items that are drawn at random, each as often as its weight says.</summary>
public interface IProbabilityMap<T>
{
    void Add(T t, float weight);

    /// <summary>Adds an item of weight 1.</summary>
    void Add(T t);

    void Remove(T t);

    void Clear();

    IProbabilityMap<T> Where(Func<T, bool> predicate);

    /// <summary>Draws an item; the default value when there is none to draw.</summary>
    T? Get();
}
