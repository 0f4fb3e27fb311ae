/*
 * Feeds one row three, one and then four numbers to show that items are reused and surplus ones
 * merely switched off. The row is assembled by hand, with its template as a child, and passes
 * through Inject, Construct and Initialize before the first Set.
 */
using Game.Tests.Dialogs;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Game.Tests.ValueVisuals;

/// <summary>An items row grows as its data does and disables, never destroys, the items beyond it.</summary>
public sealed class ItemsRowTests : IDisposable
{
    private readonly DialogWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void Three_then_one_then_four_make_four_items_and_disable_the_rest()
    {
        var rowObject = new GameObject("Row", withRectTransform: true);
        var template = new GameObject("Template", withRectTransform: true);
        template.Transform.SetParent(rowObject.Transform, false);
        template.AddComponent<RowItem>();
        var row = rowObject.AddComponent<NumberRow>();
        row.Inject(CZelkorFrameworkInvoker.EnsureExistence(_w.World).ProjectContainer.Resolve<CZelkorInstantiator>());
        row.Construct();
        row.Initialize();

        row.Set([1, 2, 3]);
        // A copy of the list, so that later growth of the row doesn't change what is compared.
        var made = row.Items.ToList();
        row.Set([7]);
        // Names and flags are captured as values, because the next Set renames and reactivates the
        // same objects.
        var afterOne = row.Items.Select(i => (i.GameObject.Name, i.GameObject.ActiveSelf)).ToList();
        row.Set([4, 5, 6, 8]);

        Assert.False(template.ActiveSelf);
        Assert.Equal(3, made.Count);
        // The disabled items keep the names "item 2" and "item 3", since Disable only deactivates
        // them.
        Assert.Equal([("item 7", true), ("item 2", false), ("item 3", false)], afterOne);
        Assert.Equal(4, row.Items.Count);
        // The first three items are the same instances in the same order, so only the fourth was
        // added.
        Assert.Equal(made, row.Items.Take(3));
        Assert.All(row.Items, i => Assert.True(i.GameObject.ActiveSelf));
    }
}
