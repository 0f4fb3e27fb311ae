/*
 * Exercises the observable list and dictionary: which operations raise OnValueChanged, what the
 * listener receives, and what a failed operation leaves behind. Listeners get a read-only view of
 * the live contents rather than a snapshot.
 */
namespace ZelkorEngine.Tests.Binding;

public class BindableCollectionsTests
{
    [Fact]
    public void Every_list_mutation_notifies_even_when_nothing_changed()
    {
        var list = new CBindableList<string>();
        var counts = new List<int>();
        list.OnValueChanged += view => counts.Add(view.Count);

        // Clearing an empty list and removing a missing item still notify, which gives the leading
        // 0 and the repeated 2 in the expected counts.
        list.Clear();
        list.Add("a");
        list.Add("b");
        list.Remove("missing");
        list.Remove("a");
        list.RemoveAt(0);
        Assert.Equal(new[] { 0, 1, 2, 2, 1, 0 }, counts);
    }

    [Fact]
    public void A_kept_view_sees_later_contents()
    {
        var list = new CBindableList<int>();
        IReadOnlyList<int>? kept = null;
        // Only the view from the first notification is kept, yet it later shows both items.
        list.OnValueChanged += view => kept ??= view;
        list.Add(1);
        list.Add(2);
        Assert.Equal(new[] { 1, 2 }, kept);
        Assert.Throws<NotSupportedException>(() => ((IList<int>)kept!).Add(3));
    }

    [Fact]
    public void A_failing_list_operation_raises_nothing_and_changes_nothing()
    {
        var list = new CBindableList<int>();
        list.Add(1);
        var raised = 0;
        list.OnValueChanged += _ => raised++;
        // Index 3 is out of range for one item. The exception comes before any notification, and
        // the item stays.
        Assert.Throws<ArgumentOutOfRangeException>(() => list.RemoveAt(3));
        Assert.Equal(0, raised);
        Assert.Equal(new[] { 1 }, list.Value);
    }

    [Fact]
    public void Dictionary_writes_notify_and_failures_or_existing_keys_do_not()
    {
        var dict = new CBindableDictionary<string, int>();
        var raised = 0;
        IReadOnlyDictionary<string, int>? last = null;
        dict.OnValueChanged += d =>
        {
            raised++;
            last = d;
        };

        dict.Add("a", 1);
        // The key exists, so the value stays 1 and nothing is raised.
        dict.TryAdd("a", 2);
        Assert.Equal(1, dict["a"]);
        Assert.Equal(1, raised);

        Assert.Throws<ArgumentException>(() => dict.Add("a", 3));
        Assert.Equal(1, raised);

        // Writing through the indexer notifies even when the value is the same.
        dict["a"] = 1;
        Assert.Equal(2, raised);
        dict.TryAdd("b", 5);
        Assert.Equal(3, raised);
        Assert.Same(dict.Value, last);

        Assert.Throws<KeyNotFoundException>(() => dict["missing"]);
        dict.Clear();
        // Clearing the now empty dictionary notifies again: 3 earlier notifications + 2 clears =
        // 5.
        dict.Clear();
        Assert.Equal(5, raised);
        Assert.Empty(dict.Value);
    }
}
