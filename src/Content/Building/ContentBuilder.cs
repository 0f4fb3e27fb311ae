using Selk.Content.Homes;
using Selk.Platform.Bundles;
using ServerData.Bundles;

namespace Selk.Content.Building;

/// <summary>
/// Builds every content bundle in memory. Each bundle is made from code alone, so one build gives the same bytes in
/// every process; bundles are built in parallel and put in a fixed order.
/// </summary>
public static class ContentBuilder
{
    /// <summary>Builds the bundles <paramref name="options"/> cover.</summary>
    public static ContentBuild Build(ContentBuildOptions? options = null)
    {
        options ??= new ContentBuildOptions();
        var jobs = Plan(options).Select(job => job.Build).ToList();
        var results = new ContentBundle[jobs.Count];
        Parallel.For(0, jobs.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, options.Parallelism) }, i => results[i] = jobs[i]());
        return new ContentBuild(results, options.Selection);
    }

    /// <summary>The bundles a build makes, in order, each with the step that makes it.</summary>
    public static IReadOnlyList<(EBundleId Id, Func<ContentBundle> Build)> Plan(ContentBuildOptions options)
    {
        var jobs = new List<(EBundleId Id, Func<ContentBundle> Build)>
        {
            (EBundleId.Core, SharedBundles.BuildCore),
            (EBundleId.CoreEpisodes, SharedBundles.BuildCoreEpisodes),
            (EBundleId.DialogueCharacters, SharedBundles.BuildDialogueCharacters),
            (EBundleId.TripleMatchCore, BuildTripleMatchCore),
            (EBundleId.GoodsSortItemsLocal, GoodsSortBundles.BuildSpecials),
            (EBundleId.GoodsSortItemsRemote, GoodsSortBundles.BuildLooks),
            (EBundleId.Tovarn, GoodsSortBundles.BuildScene),
        };
        foreach (var id in SceneBundles.Ids)
        {
            jobs.Add((id, () => SceneBundles.Build(id)));
        }

        foreach (var episode in EpisodeCatalog.WithHomes)
        {
            jobs.Add((EpisodeHomeBundles.BundleOf(episode.Id), () => EpisodeHomeBundles.Build(episode)));
        }

        foreach (var item in TripleMatchItemBundles.Standard)
        {
            if (options.TripleMatchItems is null || options.TripleMatchItems.Contains((int)item))
            {
                jobs.Add((TripleMatchItemBundles.BundleOf(item), () => TripleMatchItemBundles.Build(item)));
            }
        }

        return options.Bundles is null ? jobs : [.. jobs.Where(job => options.Bundles.Contains(job.Id))];
    }

    private static ContentBundle BuildTripleMatchCore()
    {
        var writer = new BundleWriter(nameof(EBundleId.TripleMatchCore), (int)EBundleId.TripleMatchCore);
        TripleMatchItemBundles.AddSpecials(writer);
        return new ContentBundle(EBundleId.TripleMatchCore, writer.Name, EBundleType.Remote, writer.Build()) { Flags = EAssetBundleFlag.TripleMatchItem };
    }
}
