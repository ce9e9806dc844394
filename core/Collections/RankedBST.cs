namespace Kestrune.Core.Collections;

/// <summary>An unbalanced search tree that finds its k-th smallest value in one walk. Equal values go left.</summary>
/// <param name="capacity">How many values can be inserted, from the start and after each clearing, without allocating.</param>
public sealed class RankedBST<T>(int capacity = 0)
    where T : IComparable<T>
{
    private readonly RankedBSTNode<T>[] stock = [.. Enumerable.Range(0, capacity).Select(_ => new RankedBSTNode<T>(default!))];
    private int stockUsed;

    public RankedBSTNode<T>? Root { get; private set; }

    public int Count => GetNodeSize(Root);

    /// <summary>0 for a single node, -1 for an empty tree.</summary>
    public int Height => Root?.GetHeight() ?? -1;

    public static int GetNodeSize(RankedBSTNode<T>? node) => node?.Count ?? 0;

    public void Insert(T value)
    {
        var added = stockUsed < stock.Length ? stock[stockUsed++].Reused(value) : new RankedBSTNode<T>(value);
        var node = Root ??= added;
        while (node != added)
        {
            node.Count++;
            node = node.Value.CompareTo(value) < 0 ? node.Right ??= added : node.Left ??= added;
        }
    }

    public void Clear() => (Root, stockUsed) = (null, 0);

    /// <summary>Removes one node that holds the value, if there is one.</summary>
    public void Delete(T value) => Root = Delete(Root, value);

    /// <summary>The value at a rank counted from 1.</summary>
    public T FindKthSmallest(int k)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(k, 1);
        for (var node = Root; node is not null;)
        {
            var rank = GetNodeSize(node.Left) + 1;
            if (k == rank)
            {
                return node.Value;
            }

            node = k < rank ? node.Left : node.Right;
            k = k < rank ? k : k - rank;
        }

        throw new InvalidOperationException("K is more than tree nodes count");
    }

    /// <summary>The number of edges from the root to the uppermost node that holds the value.</summary>
    public int GetDepth(T value)
    {
        var node = Root;
        for (var depth = 0; node is not null; depth++)
        {
            var order = node.Value.CompareTo(value);
            if (order == 0)
            {
                return depth;
            }

            node = order < 0 ? node.Right : node.Left;
        }

        throw new InvalidOperationException("DepthNode NotFound");
    }

    public IEnumerable<T> InOrderIterator() => Walk(node => [(node.Left, false), (node, true), (node.Right, false)]);

    public IEnumerable<T> PreOrderIterator() => Walk(node => [(node, true), (node.Left, false), (node.Right, false)]);

    public IEnumerable<T> PostOrderIterator() => Walk(node => [(node.Left, false), (node.Right, false), (node, true)]);

    /// <summary>Fails unless the values are strictly increasing in order.</summary>
    public void AssertValidTree()
    {
        if (InOrderIterator().Zip(InOrderIterator().Skip(1)).Any(pair => pair.Second.CompareTo(pair.First) <= 0))
        {
            throw new InvalidOperationException("Invalid tree");
        }
    }

    private static RankedBSTNode<T>? Delete(RankedBSTNode<T>? node, T value)
    {
        switch (node?.Value.CompareTo(value))
        {
            case null:
                return null;
            case > 0:
                return Joined(Delete(node.Left, value), node, node.Right);
            case < 0:
                return Joined(node.Left, node, Delete(node.Right, value));
            default:
                return node.Left is null || node.Right is null
                    ? node.Left ?? node.Right
                    : Joined(node.Left, node.GetInOrderSuccessor()!, WithoutSmallest(node.Right));
        }
    }

    private static RankedBSTNode<T>? WithoutSmallest(RankedBSTNode<T> node) =>
        node.Left is null ? node.Right : Joined(WithoutSmallest(node.Left), node, node.Right);

    private static RankedBSTNode<T> Joined(RankedBSTNode<T>? left, RankedBSTNode<T> node, RankedBSTNode<T>? right)
    {
        (node.Left, node.Right, node.Count) = (left, right, GetNodeSize(left) + GetNodeSize(right) + 1);
        return node;
    }

    // On a stack of its own, since sorted input makes the tree as deep as it is large.
    private IEnumerable<T> Walk(Func<RankedBSTNode<T>, (RankedBSTNode<T>? Node, bool IsDue)[]> visitingOrder)
    {
        var pending = new Stack<(RankedBSTNode<T>? Node, bool IsDue)>([(Root, false)]);
        while (pending.TryPop(out var next))
        {
            if (next.IsDue)
            {
                yield return next.Node!.Value;
            }
            else if (next.Node is not null)
            {
                foreach (var step in Enumerable.Reverse(visitingOrder(next.Node)))
                {
                    pending.Push(step);
                }
            }
        }
    }
}
