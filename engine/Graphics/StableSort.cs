namespace Kestrune.Engine.Graphics;

/// <summary>Sorts short lists that are nearly in order, without allocating. Equal items keep their order.</summary>
internal static class StableSort
{
    public static List<T> SortStably<T>(this List<T> list, Comparison<T> compare)
    {
        for (var i = 1; i < list.Count; i++)
        {
            for (var j = i; j > 0 && compare(list[j - 1], list[j]) > 0; j--)
            {
                (list[j - 1], list[j]) = (list[j], list[j - 1]);
            }
        }

        return list;
    }
}
