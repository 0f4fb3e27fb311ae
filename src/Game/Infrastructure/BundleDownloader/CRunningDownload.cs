using Application.BaseConfigs;
using Application.GameModeData;
using Application.User;
using Selk.Platform.Async;
using ServerData.Bundles;
using ServerData.Configs.Episodes;
using ServerData.Items;
using ZelkorEngine;

namespace Infrastructure.BundleDownloader;

/// <summary>
/// One background pass: gathers the bundles the player will soon need (the active and next episodes, the items of
/// the upcoming triple-match levels, the remote goods-sort items, the scenes of the other modes) and asks the
/// bundle manager for those not yet downloaded, with the analytics only. Meant to run once.
/// </summary>
public sealed class CRunningDownload
{
    /// <summary>The modes whose scenes' bundles every pass fetches, in order.</summary>
    public static readonly EGameMode[] PrefetchedModes =
        [EGameMode.TripleMatch, EGameMode.EpisodeShowCase, EGameMode.MeetCustomer, EGameMode.ReverseEpisodeConstruction];

    private readonly HashSet<int> _requiredBundles = [];
    private readonly CBundleDownloadAnalytics _analytics;
    private readonly CSpecialItemConvertor _specialItemConvertor;
    private readonly CResourceConfigs _resourceConfigs;
    private readonly IBundleManager _bundleManager;
    private readonly CUserProvider _userProvider;
    private readonly ICtsProvider _ctsProvider;
    private readonly FrameTasks _frames;

    public CRunningDownload(
        CBundleDownloadAnalytics analytics, CSpecialItemConvertor specialItemConvertor, CResourceConfigs resourceConfigs,
        IBundleManager bundleManager, CUserProvider userProvider, ICtsProvider ctsProvider, FrameTasks frames)
    {
        _analytics = analytics ?? throw new ArgumentNullException(nameof(analytics));
        _specialItemConvertor = specialItemConvertor ?? throw new ArgumentNullException(nameof(specialItemConvertor));
        _resourceConfigs = resourceConfigs ?? throw new ArgumentNullException(nameof(resourceConfigs));
        _bundleManager = bundleManager ?? throw new ArgumentNullException(nameof(bundleManager));
        _userProvider = userProvider ?? throw new ArgumentNullException(nameof(userProvider));
        _ctsProvider = ctsProvider ?? throw new ArgumentNullException(nameof(ctsProvider));
        _frames = frames ?? throw new ArgumentNullException(nameof(frames));
    }

    /// <summary>The bundles the pass asked for; empty before it ran.</summary>
    public IReadOnlyCollection<int> RequiredBundles => _requiredBundles;

    /// <summary>Runs the pass; a reset of the game-level token ends it with <see cref="OperationCanceledException"/>.</summary>
    public async Task<EBundleDownloadStatus> DownloadRequiredBundles()
    {
        if (_userProvider.User is not { } user)
            return EBundleDownloadStatus.NoBundlesToLoad;

        AddEpisode(user.Episodes.ActiveCoreGameEpisode);
        AddEpisode(user.Episodes.NextCoreGameEpisode);
        _requiredBundles.Add((int)EBundleId.CoreEpisodes);
        _requiredBundles.Add((int)EBundleId.DialogueCharacters);
        foreach (var level in user.Levels.GetLevels())
        {
            if (level is not CTripleMatchLevel tripleMatch)
                continue;
            foreach (var item in tripleMatch.JunkItems)
                AddItem(item.Id);
            foreach (var item in tripleMatch.RequiredItems)
                AddItem(item.Id);
            foreach (var item in tripleMatch.SpecialItems)
                AddItem(_specialItemConvertor.GetItemId(item.Type));
        }

        _requiredBundles.Add((int)EBundleId.GoodsSortItemsRemote);
        foreach (var mode in PrefetchedModes)
        {
            foreach (var scene in _resourceConfigs.GameModes.GetConfig(mode)?.Scenes ?? [])
            {
                foreach (var bundle in _resourceConfigs.Scenes.GetConfig(scene)?.BundleIds ?? [])
                    _requiredBundles.Add((int)bundle);
            }
        }

        int[] bundles = [.. _requiredBundles];
        if (_bundleManager.AreBundlesDownloaded(bundles))
            return EBundleDownloadStatus.NoBundlesToLoad;

        _analytics.SendBundleLoadStart(bundles);
        var token = _ctsProvider.Token;
        var request = _bundleManager.LoadBundles(bundles, token);
        await _frames.WaitUntil(() => request.IsDone, FrameTiming.Update, token);
        if (request.Cancelled)
        {
            // A newer request took the bundle manager over: no failure; the next trigger asks again.
            token.ThrowIfCancellationRequested();
            return EBundleDownloadStatus.None;
        }

        if (request.Failed)
        {
            _analytics.SendBundlesDownloadFail();
            return EBundleDownloadStatus.Failed;
        }

        _analytics.SendBundlesDownloadFinish();
        return EBundleDownloadStatus.Success;
    }

    private void AddEpisode(EEpisodeId episode)
    {
        if (episode != EEpisodeId.None && _resourceConfigs.Episodes.GetConfig(episode) is { BundleId: not EBundleId.None } config)
            _requiredBundles.Add((int)config.BundleId);
    }

    /// <summary>An item without a config, or whose config names no item, has no bundle to fetch.</summary>
    private void AddItem(ETripleMatchItem item)
    {
        if (item != ETripleMatchItem.None && _resourceConfigs.TripleMatchItems.GetConfig(item) is { } config && config.Id != ETripleMatchItem.None)
            _requiredBundles.Add((int)config.BundleId);
    }
}
