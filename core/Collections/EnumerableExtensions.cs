using Kestrune.Core.Tools;
using Kestrune.Engine.Hosting;

namespace Kestrune.Core.Collections;

/// <summary>Small operations on collections.</summary>
public static class EnumerableExtensions
{
    public static string AsString<T>(this IEnumerable<T> list, Func<T, string> converter) =>
        string.Join(", ", list.Select(converter));

    /// <summary>The first element with the greatest projection.</summary>
    public static T MaxBy<T>(this IReadOnlyCollection<T> list, Func<T, int> projection) =>
        list.Count > 0 ? Enumerable.MaxBy(list, projection)! : throw new InvalidOperationException("Empty list");

    public static T RandomElement<T>(this IEnumerable<T> collection) => collection.ToList().RandomElement();

    public static T RandomElement<T>(this IReadOnlyList<T> list) => list.RandomElement(Randomness.Source);

    public static T RandomElement<T>(this IReadOnlyList<T> list, Random rnd) =>
        list.Count > 0 ? list[rnd.Next(list.Count)] : throw new InvalidOperationException("The source sequence is empty.");

    /// <summary>A new list with the elements in an order drawn from the engine's random generator.</summary>
    public static List<T> Shuffle<T>(this IReadOnlyCollection<T> collection) => collection.Shuffle(Randomness.Source);
}
