/*
 * Checks the ranked tree, the weighted map with its picker, shuffling and deep copying. The tree
 * is held against a plain sorted list under generated changes, then against hand-worked shapes.
 * The random parts are made repeatable by a fixed draw or a fixed seed, so each expected item can
 * be worked out from the weights.
 */
using CsCheck;
using Kestrune.Core.Collections;
using Kestrune.Core.Tools;

namespace Game.Tests.Core;

public sealed class CollectionTests
{
    [Fact]
    public void The_tree_ranks_like_a_sorted_list_through_any_insertions_and_deletions() =>
        Gen.Select(Gen.Bool, Gen.Int[0, 12]).List[0, 80].Sample(changes =>
        {
            var tree = new RankedBST<int>();
            List<int> expected = [];
            foreach (var (inserts, value) in changes)
            {
                if (inserts)
                {
                    tree.Insert(value);
                    expected.Add(value);
                }
                else
                {
                    // The value is often absent, so a deletion that finds nothing must leave the
                    // tree as it was, like Remove on the list. With duplicates, one copy goes.
                    tree.Delete(value);
                    expected.Remove(value);
                }
            }

            Assert.Equal(expected.Order(), tree.InOrderIterator());
            // Ranks start at 1, so the range covers the smallest to the largest value.
            Assert.Equal(expected.Order(), Enumerable.Range(1, tree.Count).Select(tree.FindKthSmallest));
        });

    [Fact]
    public void Deleting_the_root_lifts_its_successor_and_the_walks_show_the_shape()
    {
        var tree = TreeOf(4, 2, 7, 1, 3, 5, 8, 6);

        // The root's successor is 5, the leftmost node under 7. It moves to the root, and its
        // right child 6 takes its old place below 7.
        tree.Delete(4);

        Assert.Equal([5, 2, 1, 3, 7, 6, 8], tree.PreOrderIterator());
        Assert.Equal([1, 3, 2, 6, 8, 7, 5], tree.PostOrderIterator());
        // Height and depth count edges, so the root has depth 0 and 6 lies two below it. The
        // predecessor of the new root 5 is 3.
        Assert.Equal((2, 2, 3), (tree.Height, tree.GetDepth(6), tree.Root!.GetInOrderPredecessor()!.Value));
        tree.AssertValidTree();
    }

    [Fact]
    public void The_tree_refuses_what_it_does_not_hold()
    {
        // Insert accepts the duplicate, but AssertValidTree rejects a tree that holds equal
        // values.
        var tree = TreeOf(1, 1);

        Assert.Equal("K is more than tree nodes count", ErrorOf(() => tree.FindKthSmallest(3)));
        Assert.Throws<ArgumentOutOfRangeException>(() => tree.FindKthSmallest(0));
        Assert.Equal("DepthNode NotFound", ErrorOf(() => tree.GetDepth(2)));
        Assert.Equal("Invalid tree", ErrorOf(tree.AssertValidTree));

        static string ErrorOf(Action action) => Assert.Throws<InvalidOperationException>(action).Message;
    }

    [Theory]
    [InlineData(0, "A")]
    [InlineData(0.25, "A")]
    [InlineData(0.26, "B")]
    [InlineData(0.999, "B")]
    public void A_draw_falls_to_the_item_whose_weight_covers_it(double draw, string item)
    {
        var map = new WeightedMap<string>(new FixedDraw(draw));
        map.Add("weightless", 0);
        map.Add("A");
        map.Add("B", 3);
        map.Add("A", 9);
        // Takes away the later A of weight 9 and leaves weights 1 and 3. With a total of 4, a draw
        // of 0.25 reaches 1, which still belongs to A, while 0.26 reaches 1.04 and falls to B. The
        // weightless entry is not drawn even at 0.
        map.Remove("A");

        Assert.Equal(item, map.Get());
    }

    [Fact]
    public void The_picker_avoids_the_excluded_and_fails_when_nothing_is_left()
    {
        var map = new WeightedMap<string>(new FixedDraw(0.1));
        map.Add("A");
        map.Add("B");
        map.Add("weightless", 0);
        var picker = new RandomPicker<string>(map);

        picker.Exclude("A");
        Assert.Equal("B", picker.Get());
        picker.Exclude("B");
        // The weightless item is not excluded, yet it does not count as something left to pick.
        Assert.Throws<InvalidOperationException>(picker.Get);
        picker.Reset();
        Assert.Equal("A", picker.Get());
    }

    [Fact]
    public void Shuffling_gives_every_order_about_equally_often()
    {
        // The seed keeps the counts the same in each run. Six orders share 12,000 shuffles, about
        // 2,000 each, and the range allows 150 either way.
        var random = new Random(1);

        var counts = Enumerable.Range(0, 12_000).CountBy(_ => string.Concat("abc".Shuffle(random))).ToList();

        Assert.Equal(6, counts.Count);
        Assert.All(counts, order => Assert.InRange(order.Value, 1850, 2150));
    }

    [Fact]
    public void A_deep_copy_shares_nothing_with_its_source_and_keeps_its_inner_links()
    {
        var source = new Node { Grid = new Node[2, 2] };
        source.Queue.Enqueue(source.Grid[1, 0] = new Node());
        source.Names[source.Queue.Peek()] = "child";
        // The source now contains itself, so a copier that does not remember what it has copied
        // would never finish.
        source.Grid[0, 1] = source;

        var copy = source.DeepCopy();
        var child = copy.Queue.Dequeue();

        Assert.NotSame(source.Queue.Peek(), child);
        Assert.Same(child, copy.Grid![1, 0]);
        Assert.Same(copy, copy.Grid[0, 1]);
        // Node has no equality of its own and is hashed by identity. The lookup works only if the
        // copied dictionary is keyed by the copied child.
        Assert.Equal("child", copy.Names[child]);
    }

    private static RankedBST<int> TreeOf(params int[] values)
    {
        var tree = new RankedBST<int>();
        Array.ForEach(values, tree.Insert);
        return tree;
    }

    private sealed class FixedDraw(double draw) : Random
    {
        public override double NextDouble() => draw;
    }

    private sealed class Node
    {
        public Queue<Node> Queue { get; } = new();

        public Dictionary<Node, string> Names { get; } = [];

        public Node[,]? Grid { get; init; }
    }
}
