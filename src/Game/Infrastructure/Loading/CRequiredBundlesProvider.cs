using Application.BaseConfigs;
using Application.GameModeData;
using Application.User;
using ServerData.Bundles;
using ServerData.Configs.Episodes;
using ServerData.Configs.WinStreak;
using ServerData.Items;

namespace Infrastructure.Loading;

/// <summary>
/// The bundles a mode needs: those of its scenes, then by the kind of its data the items of a triple-match level
/// (with the items the win streak may add), the goods-sort items, the episode of a showcase or reverse construction,
/// or the episodes the renovation shows. Stateless.
/// </summary>
public sealed class CRequiredBundlesProvider
{
    /// <summary>The last goods-sort level that needs only the local items.</summary>
    public const int LastLevelWithLocalGoodsSortItemsOnly = 6;

    private readonly CResourceConfigs _resourceConfigs;
    private readonly CWinStreakConfig _winStreakConfig;
    private readonly CUserProvider _userProvider;

    public CRequiredBundlesProvider(CResourceConfigs resourceConfigs, CWinStreakConfig winStreakConfig, CUserProvider userProvider)
    {
        _resourceConfigs = resourceConfigs ?? throw new ArgumentNullException(nameof(resourceConfigs));
        _winStreakConfig = winStreakConfig ?? throw new ArgumentNullException(nameof(winStreakConfig));
        _userProvider = userProvider ?? throw new ArgumentNullException(nameof(userProvider));
    }

    /// <summary>The distinct bundle ids of <paramref name="scenes"/> and <paramref name="gameModeData"/>, in no particular order.</summary>
    public int[] GetBundles(IReadOnlyList<ESceneId> scenes, IGameModeData? gameModeData)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        var bundles = new HashSet<int>();
        foreach (var scene in scenes)
        {
            foreach (var bundle in _resourceConfigs.Scenes.GetConfig(scene)?.BundleIds ?? [])
                bundles.Add((int)bundle);
        }

        switch (gameModeData)
        {
            case CTripleMatchGameModeData tripleMatch:
                AddTripleMatchBundles(bundles, tripleMatch);
                break;
            case CGoodsSortGameModeData goodsSort:
                bundles.Add((int)EBundleId.GoodsSortItemsLocal);
                if (goodsSort.Level > LastLevelWithLocalGoodsSortItemsOnly)
                    bundles.Add((int)EBundleId.GoodsSortItemsRemote);
                break;
            case CEpisodeShowCaseGameModeData showCase:
                AddEpisode(bundles, showCase.EpisodeId);
                break;
            case CReverseEpisodeConstructionGameModeData reverse:
                AddEpisode(bundles, reverse.EpisodeId);
                break;
            case CTovarnGameModeData:
                AddRenovationBundles(bundles);
                break;
        }

        return [.. bundles];
    }

    private void AddTripleMatchBundles(HashSet<int> bundles, CTripleMatchGameModeData data)
    {
        AddItems(bundles, data.GoalItems);
        AddItems(bundles, data.JunkItems);
        AddItems(bundles, data.SpecialItems);
        foreach (var bonus in _winStreakConfig.GetAllBonuses())
            AddItem(bundles, _winStreakConfig.ConvertBoostToTripleMatchItem(bonus.BoostId));
    }

    private void AddItems(HashSet<int> bundles, CTripleMatchItemToSpawn[]? items)
    {
        foreach (var item in items ?? [])
            AddItem(bundles, item.Id);
    }

    private void AddItem(HashSet<int> bundles, ETripleMatchItem item)
    {
        if (item == ETripleMatchItem.None || _resourceConfigs.TripleMatchItems.GetConfig(item) is not { } config || config.Id == ETripleMatchItem.None)
            return;
        AddBundle(bundles, config.BundleId);
    }

    private void AddRenovationBundles(HashSet<int> bundles)
    {
        if (_userProvider.User?.Episodes is not { } episodes)
            return;

        var active = episodes.ActiveCoreGameEpisode;
        if (active == EEpisodeId.None || episodes.GetEpisodeOrDefault(active) is not { CompletedTasks.Count: > 0 })
            AddEpisode(bundles, episodes.GetPreviousOrCurrentEpisodeId());
        AddEpisode(bundles, active);
        if (episodes.CompletedEpisodesCount > 0)
        {
            bundles.Add((int)EBundleId.DialogueCharacters);
            bundles.Add((int)EBundleId.CoreEpisodes);
        }
    }

    private void AddEpisode(HashSet<int> bundles, EEpisodeId episode)
    {
        // An episode without a home in this build has no bundle to fetch.
        if (episode != EEpisodeId.None && _resourceConfigs.Episodes.GetConfig(episode) is { } config)
            AddBundle(bundles, config.BundleId);
    }

    private static void AddBundle(HashSet<int> bundles, EBundleId bundle)
    {
        if (bundle != EBundleId.None)
            bundles.Add((int)bundle);
    }
}
