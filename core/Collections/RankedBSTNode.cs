namespace Kestrune.Core.Collections;

/// <summary>A node of a <see cref="RankedBST{T}"/>.</summary>
public sealed class RankedBSTNode<T>(T value)
{
    public T Value { get; private set; } = value;

    public RankedBSTNode<T>? Left { get; internal set; }

    public RankedBSTNode<T>? Right { get; internal set; }

    /// <summary>The number of nodes in this subtree, this one included.</summary>
    public int Count { get; internal set; } = 1;

    /// <summary>The number of edges on the longest way down from here.</summary>
    public int GetHeight()
    {
        var height = -1;
        for (List<RankedBSTNode<T>> level = [this]; level.Count > 0; height++)
        {
            level = [.. level.SelectMany(node => new[] { node.Left, node.Right }).OfType<RankedBSTNode<T>>()];
        }

        return height;
    }

    /// <summary>The rightmost node of the left subtree.</summary>
    public RankedBSTNode<T>? GetInOrderPredecessor()
    {
        var node = Left;
        while (node?.Right is not null)
        {
            node = node.Right;
        }

        return node;
    }

    /// <summary>The leftmost node of the right subtree.</summary>
    public RankedBSTNode<T>? GetInOrderSuccessor()
    {
        var node = Right;
        while (node?.Left is not null)
        {
            node = node.Left;
        }

        return node;
    }

    public override string ToString() => FormattableString.Invariant($"{Value}, Left={Show(Left)}, Right={Show(Right)}");

    private static object? Show(RankedBSTNode<T>? child) => child is null ? "null" : child.Value;

    internal RankedBSTNode<T> Reused(T newValue)
    {
        (Value, Left, Right, Count) = (newValue, null, null, 1);
        return this;
    }
}
