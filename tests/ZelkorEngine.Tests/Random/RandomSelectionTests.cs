/*
 * Checks random selection through a uniform provider, a weighted provider and the extension
 * methods over shared providers. Each test passes a seeded Random or a ScriptedRandom into a
 * provider, so its draws repeat from run to run. Scripted indices or fractions steer a draw into
 * one chosen branch, while seeds serve where only the set of results or their rough share matters.
 * The extension tests cannot choose the generator, so they assert only facts that hold for every
 * draw.
 */
namespace ZelkorEngine.Tests.RandomSelection;

public class RandomSelectionTests
{
    /// <summary>
    /// Record equality compares name and weight, so Distinct can tell items apart as long as their
    /// names differ.
    /// </summary>
    private sealed record Weighted(string Name, float Weight) : IRandomWeight;

    private static readonly int[] FiveItems = [1, 2, 3, 4, 5];

    [Fact]
    public void A_count_of_zero_gives_an_empty_list_in_both_providers()
    {
        // The count is looked at before the source: zero items from an empty list is valid, while
        // one item from an empty list throws in a later test.
        Assert.Empty(new CStandardRandom(new Random(1)).GetItems(FiveItems, 0, null, onlyUnique: true));
        Assert.Empty(new CWeightedRandom(new Random(1)).GetItems(new[] { new Weighted("a", 1) }, 0, null, onlyUnique: true));
        Assert.Empty(new CStandardRandom(new Random(1)).GetItems(Array.Empty<int>(), 0, null, onlyUnique: false));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(42)]
    public void Two_valid_of_five_without_repetition_gives_both(int seed)
    {
        // Exactly two items pass the filter, so both must come back whatever the seed; sorting the
        // result removes the random draw order.
        var result = new CStandardRandom(new Random(seed)).GetItems(FiveItems, 2, x => x is 2 or 5, onlyUnique: true);
        Assert.Equal(new[] { 2, 5 }, result.Order());
    }

    [Fact]
    public void Probing_gives_up_after_more_than_three_rejections_per_item_and_the_exhaustive_draw_finishes()
    {
        // Seven probes hit invalid item 1 (index 0): the seventh rejection exceeds 3 × 2, so probing stops.
        var random = new ScriptedRandom(indices: [0, 0, 0, 0, 0, 0, 0, 0, 3, 1]);
        // ScriptedRandom reduces each scripted index modulo the range it is asked for, so the
        // entries left after probing stay valid when the exhaustive draw uses a shorter candidate
        // list.
        var result = new CStandardRandom(random).GetItems(FiveItems, 2, x => x is 2 or 5, onlyUnique: true);
        Assert.Equal(new[] { 2, 5 }, result.Order());
        Assert.True(random.IndexDraws >= 7);
    }

    [Fact]
    public void Too_few_valid_items_fail_with_a_clear_error()
    {
        // Three unique items are asked for but only 2 and 5 pass, so the call must throw instead
        // of looping or returning a short list.
        var error = Assert.Throws<InvalidOperationException>(() =>
            new CStandardRandom(new Random(3)).GetItems(FiveItems, 3, x => x is 2 or 5, onlyUnique: true));
        Assert.Equal("Not enough valid items in the list", error.Message);
        Assert.Throws<InvalidOperationException>(() => new CStandardRandom(new Random(3)).GetItems(Array.Empty<int>(), 1, null, false));
        Assert.Throws<InvalidOperationException>(() => Array.Empty<int>().GetRandomItem());
    }

    [Fact]
    public void Draws_with_repetition_may_repeat_and_only_return_valid_items()
    {
        var result = new CStandardRandom(new Random(11)).GetItems(FiveItems, 50, x => x > 3, onlyUnique: false);
        Assert.Equal(50, result.Count);
        Assert.All(result, x => Assert.True(x > 3));
        // With 50 draws over two valid values both are expected to turn up; the fixed seed keeps
        // this from failing by chance.
        Assert.Equal(new[] { 4, 5 }, result.Distinct().Order());
    }

    [Fact]
    public void Zero_weights_win_only_on_an_exact_zero_draw()
    {
        var items = new[] { new Weighted("zeroA", 0), new Weighted("five", 5), new Weighted("zeroB", 0) };
        // The total weight is 5, so the fractions give draws of 0, 0.0005, 2.5 and 4.9995. Only
        // the first does not go past the zero-weight items.
        var random = new ScriptedRandom(fractions: [0f, 0.0001f, 0.5f, 0.9999f]);
        var result = new CWeightedRandom(random).GetItems(items, 4, null, onlyUnique: false);
        // Either zero-weight item may win the tie, so the weight is compared and not the name.
        Assert.Equal(0f, result[0].Weight);
        Assert.Equal(new[] { "five", "five", "five" }, result.Skip(1).Select(x => x.Name));
    }

    [Fact]
    public void A_seeded_generator_picks_the_heavier_item_about_three_times_in_four()
    {
        var items = new[] { new Weighted("light", 1), new Weighted("heavy", 3) };
        var result = new CWeightedRandom(new Random(2024)).GetItems(items, 20000, null, onlyUnique: false);
        // The expected share is 3 / (1 + 3) = 0.75, and 20000 draws keep the random spread well
        // inside the 0.02 tolerance.
        var share = result.Count(x => x.Name == "heavy") / 20000.0;
        Assert.InRange(share, 0.73, 0.77);
    }

    [Fact]
    public void Weighted_draws_without_repetition_take_each_candidate_once_and_then_fail()
    {
        var items = new[] { new Weighted("a", 1), new Weighted("b", 2), new Weighted("c", 3), new Weighted("d", 4) };
        var provider = new CWeightedRandom(new Random(5));
        var result = provider.GetItems(items, 3, x => x.Name != "d", onlyUnique: true);
        Assert.Equal(new[] { "a", "b", "c" }, result.Select(x => x.Name).Order());

        // Only three items pass the filter, so the fourth unique draw has no candidate left. The
        // message differs from the one the uniform provider gives.
        var error = Assert.Throws<InvalidOperationException>(() => provider.GetItems(items, 4, x => x.Name != "d", onlyUnique: true));
        Assert.Equal("Random index not found", error.Message);
    }

    [Fact]
    public void Candidates_are_sorted_by_weight_before_the_draw()
    {
        var items = new[] { new Weighted("heavy", 9), new Weighted("light", 1) };
        // A draw of 0.05 of the total (0.5) lands in the first, lightest candidate after sorting.
        var result = new CWeightedRandom(new ScriptedRandom(fractions: [0.05f])).GetItems(items, 1, null, onlyUnique: false);
        // In the given order "heavy" would cover the range from 0 to 9 and win a draw of 0.5, so
        // "light" proves that sorting took place.
        Assert.Equal("light", result[0].Name);
    }

    [Fact]
    public void The_extension_operations_use_the_shared_providers()
    {
        Assert.Contains(FiveItems.GetRandomItem(x => x == 4), new[] { 4 });
        // Five unique items out of five must be the whole list in some order, so five distinct
        // values show that none was repeated.
        Assert.Equal(5, FiveItems.GetRandomItemsWithoutRepetition(5).Distinct().Count());
        var weighted = new[] { new Weighted("a", 1), new Weighted("b", 1) };
        Assert.Equal(2, weighted.GetRandomItemsWeightedWithoutRepetition(2).Distinct().Count());
        Assert.Equal(3, weighted.GetRandomItemsWeighted(3).Count);
        Assert.Equal(3, FiveItems.GetRandomItems(3).Count);
    }
}
