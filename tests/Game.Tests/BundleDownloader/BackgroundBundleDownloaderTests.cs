/*
 * Runs background download passes against scripted bundles and checks what they request, report
 * and return. The test class is itself the game mode manager handed to the downloader, so setting
 * CurrentGameModeData changes what the downloader sees. Pass builds a single run, Downloader
 * builds the service that starts runs on signals, and Run steps frames until a pass ends. Bundles,
 * analytics and the bus are shared within a test, so earlier passes leave traces that some tests
 * clear.
 */
using Application.BaseConfigs;
using Application.Configs;
using Application.GameModeData;
using Application.GameModes;
using Application.Signals;
using Application.User;
using Game.Tests.GameModes;
using Infrastructure.BundleDownloader;
using Selk.Platform.Testing;
using ServerData.Bundles;
using ServerData.Dto;
using ServerData.Items;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Game.Tests.BundleDownloader;

public sealed class BackgroundBundleDownloaderTests : IGameModeManager, IDisposable
{
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    private readonly TestFramePump _pump = new();
    private readonly GameModeDataBuilderRig _rig = new();
    private readonly ScriptedBundles _bundles = new();
    private readonly CResourceConfigs _configs = CResourceConfigsContent.Create();
    private readonly CUserProvider _noUser = new();

    public BackgroundBundleDownloaderTests()
    {
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
        _configs.Construct();
    }

    /// <summary>
    /// Starts as the null mode, which the levels refresh treats as no current mode.
    /// </summary>
    public IGameModeData CurrentGameModeData { get; set; } = new CNullGameMode();

    public T GetGameModeData<T>()
        where T : IGameModeData => (T)CurrentGameModeData;

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    private CRunningDownload Pass(CUserProvider? users = null)
    {
        // Without an argument the pass uses the rig's fixture user; _noUser stands for a player
        // who has not been loaded.
        var provider = users ?? _rig.Harness.Provider;
        return new CRunningDownload(
            new CBundleDownloadAnalytics(_rig.Harness.Analytics, _bundles), new CSpecialItemConvertor(provider), _configs, _bundles, provider, _rig.Harness.Cts, _pump.Loop.Tasks);
    }

    /// <summary>
    /// The factory builds a new CRunningDownload for every pass the downloader starts, all over the
    /// same scripted bundles.
    /// </summary>
    private CBackgroundBundleDownloader Downloader(bool disabled = false) =>
        new(this, () => Pass(), _rig.Harness.Bus, new CLogger(_rig.Harness.Log), new CDebugConfig { _disableBundleBackgroundDownloader = disabled });

    private EBundleDownloadStatus Run(Task<EBundleDownloadStatus> pass)
    {
        for (var frame = 0; frame < 100 && !pass.IsCompleted; frame++)
        {
            // Requests are ended before the pump steps, so continuations waiting on them can run
            // in the same frame. The cap of 100 frames turns a stuck pass into a failed assertion.
            _bundles.Step();
            _pump.Step();
        }

        // The pass resumes on the pump, so blocking on an unfinished one would never end.
        Assert.True(pass.IsCompleted, "the pass did not end");
        return pass.GetAwaiter().GetResult();
    }

    [Fact]
    public void A_pass_gathers_episodes_upcoming_items_remote_goods_and_the_other_modes_scenes_and_skips_an_item_of_none()
    {
        // The level mixes two real items with one of None, so the test can see both that items are
        // gathered and that None is dropped.
        _rig.User.Levels.SyncNextLevels([new CTripleMatchLevelDto
        {
            Index = 90,
            RequiredItems = [new CTripleMatchItemDto { Item = ETripleMatchItem.DiceWhite, Count = 3 }],
            JunkItems = [new CTripleMatchItemDto { Item = ETripleMatchItem.None, Count = 3 }, new CTripleMatchItemDto { Item = ETripleMatchItem.GasCanRed, Count = 3 }],
            SpecialItems = [],
        }]);
        var pass = Pass();

        Assert.Equal(EBundleDownloadStatus.Success, Run(pass.DownloadRequiredBundles()));

        // The fixture's own upcoming levels stay beside the new one; none of its items is None.
        var bundles = pass.RequiredBundles.Select(b => (EBundleId)b).ToHashSet();
        // The fixture's levels add bundles of their own, so the set is checked for containing
        // these ids and not for equality.
        Assert.Superset(
            new HashSet<EBundleId>
            {
                EBundleId.Episode02, EBundleId.Episode03, EBundleId.CoreEpisodes, EBundleId.DialogueCharacters, EBundleId.TM_Item_DiceWhite,
                EBundleId.TM_Item_GasCanRed, EBundleId.GoodsSortItemsRemote, EBundleId.TripleMatchCore,
            },
            bundles);
        Assert.DoesNotContain(EBundleId.None, bundles);
        // Expects one start event per required bundle and a single finish after them, in that
        // order.
        Assert.Equal([.. Enumerable.Repeat("BundleDownloadStart", bundles.Count), "BundlesDownloadFinish"], _rig.Harness.Analytics.Events.Select(e => e.Name));
    }

    [Fact]
    public void Without_a_user_or_with_everything_downloaded_a_pass_asks_nothing_and_reports_nothing()
    {
        Assert.Equal(EBundleDownloadStatus.NoBundlesToLoad, Run(Pass(_noUser).DownloadRequiredBundles()));
        // The probe pass runs first to learn which bundles this user requires.
        var probe = Pass();
        Run(probe.DownloadRequiredBundles());
        // ScriptedBundles does not add completed requests to Downloaded, so the test marks the
        // bundles as present by hand.
        _bundles.Downloaded.UnionWith(probe.RequiredBundles);
        // Drops the events and requests of the probe, so the empty checks below see the last pass
        // alone.
        _rig.Harness.Analytics.Events.Clear();
        _bundles.Requests.Clear();

        Assert.Equal(EBundleDownloadStatus.NoBundlesToLoad, Run(Pass().DownloadRequiredBundles()));
        Assert.Empty(_rig.Harness.Analytics.Events);
        Assert.Empty(_bundles.Requests);
    }

    [Theory]
    [InlineData(false, EBundleDownloadStatus.Failed, "BundlesDownloadFail")]
    [InlineData(true, EBundleDownloadStatus.None, null)]
    public void A_failed_pass_only_reports_it_and_a_superseded_one_reports_nothing(bool superseded, EBundleDownloadStatus status, string? last)
    {
        _bundles.Endings.Enqueue(superseded ? ScriptedBundles.End.Superseded : ScriptedBundles.End.Failed);

        Assert.Equal(status, Run(Pass().DownloadRequiredBundles()));

        var events = _rig.Harness.Analytics.Events.Select(e => e.Name).ToList();
        // A null last means no closing event: the list still ends with a start event, since a
        // superseded pass adds neither a fail nor a finish.
        Assert.Equal(last ?? "BundleDownloadStart", events[^1]);
        Assert.DoesNotContain("BundlesDownloadFinish", events);
    }

    [Fact]
    public void One_pass_runs_at_a_time_and_the_levels_refresh_starts_one_only_while_a_mode_is_current()
    {
        // The first request never ends, which keeps the first pass running while the signals below
        // arrive.
        _bundles.Endings.Enqueue(ScriptedBundles.End.Never);
        var downloader = Downloader();
        downloader.Initialize();
        // No frame has been stepped yet, so Initialize reaches its first request synchronously.
        Assert.Single(_bundles.Requests);

        // A mode activation would start a pass, but one is still waiting, so the request count
        // stays at one.
        _rig.Harness.Bus.Send(new CGameModeActivatedSignal(new CTovarnGameModeData()));
        Assert.Single(_bundles.Requests);

        // The reset cancels the waiting pass, and the two frames let its continuations run until
        // IsDownloadRunning turns false.
        _rig.Harness.Cts.Reset();
        _pump.Step(2);
        Assert.False(downloader.IsDownloadRunning);
        // No pass is running now, so it is the null mode that holds this refresh back.
        _rig.Harness.Bus.Send(new CNextLevelsSyncedSignal());
        Assert.Single(_bundles.Requests);

        // The same signal now finds a current mode and starts the second request.
        CurrentGameModeData = new CTovarnGameModeData();
        _rig.Harness.Bus.Send(new CNextLevelsSyncedSignal());
        Assert.Equal(2, _bundles.Requests.Count);
    }

    [Fact]
    public void The_debug_switch_keeps_every_pass_from_starting()
    {
        // Tries all three triggers, namely Initialize, a mode activation and a levels refresh,
        // with a current mode set so that it cannot be the reason for the silence.
        Downloader(disabled: true).Initialize();
        CurrentGameModeData = new CTovarnGameModeData();
        _rig.Harness.Bus.Send(new CGameModeActivatedSignal(new CTovarnGameModeData()));
        _rig.Harness.Bus.Send(new CNextLevelsSyncedSignal());

        Assert.Empty(_bundles.Requests);
    }
}
