/*
 * Compares the template builder ids named by built content and menus with those the client
 * registers or lists as pending.
 */
using Selk.Client;
using Selk.Content.Building;
using Selk.Platform.Bundles;

namespace Selk.EndToEnd.Client;

public sealed class ContentBuilderIdsTests
{
    [Fact]
    public void Every_builder_id_content_names_is_registered_or_pending_and_none_is_both()
    {
        var registered = ClientTemplateBuilders.Create();
        // Item 1 alone keeps the build short.
        var build = ContentBuilder.Build(new ContentBuildOptions { TripleMatchItems = new HashSet<int> { 1 } });
        var named = build.Bundles
            .SelectMany(b => BundleFile.Parse(b.Bytes).Manifest.Assets)
            .Where(a => a.Kind == BundleAssetKind.Template)
            .Select(a => a.Template!.Builder)
            .Concat(MenuTemplates.All.Select(m => m.Builder))
            .ToHashSet();

        Assert.All(named, id => Assert.True(registered.Contains(id) || ClientTemplateBuilders.Pending.Contains(id), $"no builder is registered or pending for '{id}'"));
        Assert.All(ClientTemplateBuilders.Pending, id => Assert.False(registered.Contains(id), $"'{id}' is registered; take it off the pending list"));
        // A pending id that nothing names any more fails here, which keeps the list from going
        // stale.
        Assert.All(ClientTemplateBuilders.Pending, id => Assert.Contains(id, named));
    }
}
