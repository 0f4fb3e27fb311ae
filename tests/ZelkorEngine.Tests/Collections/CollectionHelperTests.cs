/*
 * Checks the list helpers, the two pools and the concurrent set. RecordingRandom stands in for the
 * random source, so the shuffle's draws can be compared exactly.
 */
namespace ZelkorEngine.Tests.Collections;

public class CollectionHelperTests
{
    /// <summary>
    /// The target is the item's index in the finished list: moving 1 to 3 takes out b, c and d
    /// slide down, and b ends at index 3.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "a d b c e")]
    [InlineData(1, 3, "a c d b e")]
    [InlineData(2, 2, "a b c d e")]
    [InlineData(0, 4, "b c d e a")]
    public void Shift_moves_one_item_and_slides_the_ones_between(int from, int to, string expected)
    {
        var list = new List<string> { "a", "b", "c", "d", "e" };

        list.Shift(from, to);

        Assert.Equal(expected, string.Join(" ", list));
    }

    /// <summary>
    /// Four items draw below 4, 3 and 2; the last one left has nothing to swap with, so lists of 0
    /// or 1 draw nothing.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(1, new int[0])]
    [InlineData(2, new[] { 2 })]
    [InlineData(4, new[] { 4, 3, 2 })]
    public void Shuffle_draws_once_per_item_above_the_first(int count, int[] expectedBounds)
    {
        var rng = new RecordingRandom();
        var list = Enumerable.Range(0, count).ToList();

        list.Shuffle(rng);

        Assert.Equal(expectedBounds, rng.Bounds);
        // Sorting the result shows that no item was lost or doubled.
        Assert.Equal(Enumerable.Range(0, count), list.Order());
    }

    [Fact]
    public void The_list_pool_hands_back_a_returned_list_empty_then_new_ones()
    {
        // Pools are separate for each type argument, so Guid keeps lists of other types out of
        // this test.
        var first = CListPool<Guid>.Get();
        first.Add(Guid.NewGuid());
        CListPool<Guid>.Return(first);

        var again = CListPool<Guid>.Get();
        var fresh = CListPool<Guid>.Get();

        Assert.Same(first, again);
        Assert.Empty(again);
        Assert.NotSame(first, fresh);
    }

    [Fact]
    public void The_mono_pool_keeps_the_first_object_of_a_key()
    {
        var pool = new CMonoPool<string, string>();
        pool.TryAdd("k", "first");
        // The second add under a key is ignored without an error.
        pool.TryAdd("k", "second");

        Assert.Equal("first", pool.Get("k"));
        Assert.Null(pool.Get("missing"));
    }

    [Fact]
    public void The_concurrent_set_adds_each_item_once()
    {
        var set = new CConcurrentHashSet<int>();
        set.UnionWith([1, 2, 2, 3]);

        Assert.False(set.TryAdd(3));
        Assert.Equal(3, set.Count);
        // Only 2 is even, so the answer doesn't depend on the set's order.
        Assert.Equal(2, set.FirstOrDefault(x => x % 2 == 0));
        Assert.True(set.Remove(1));
        Assert.False(set.Remove(1));
        Assert.Equal([2, 3], set.ToArray().Order());
        set.Clear();
        Assert.Equal(0, set.Count);
    }

    /// <summary>
    /// Records each upper bound and returns 0, which is valid for any positive bound.
    /// </summary>
    private sealed class RecordingRandom : Random
    {
        public List<int> Bounds { get; } = [];

        public override int Next(int maxValue)
        {
            Bounds.Add(maxValue);
            return 0;
        }
    }
}
