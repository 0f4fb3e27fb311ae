using Application.GameModeData;
using Application.Signals;
using Application.Time;
using Application.User;
using Infrastructure.Installers;
using Infrastructure.TcpClient;
using ServerData.Configs.CoreGame;
using ServerData.Dto;
using ServerData.Hits;
using ServerData;
using ServerData.ValueEntities;
using ZelkorEngine;
using GoodsSortLost = Application.Signals.GoodsSort.CGameModeLostSignal;
using GoodsSortSuccess = Application.Signals.GoodsSort.CLevelSuccessSignal;
using TripleMatchLost = Application.Signals.TripleMatch.CGameModeLostSignal;
using TripleMatchModeSuccess = Application.Signals.TripleMatch.CGameModeSuccessSignal;
using TripleMatchSuccess = Application.Signals.TripleMatch.CLevelSuccessSignal;

namespace Selk.EndToEnd.Server;

/// <summary>
/// Plays the client against the local server as the game's flows do: the game modes' result signals move the
/// model's local side, the hits go through the real hit builder, dispatcher and transport, and a reconnect builds
/// a fresh user model in a new scene container whose bus is cleared with it, as a restart does.
/// </summary>
internal sealed class PlayedClient
{
    private static readonly TimeSpan ExchangeTimeout = TimeSpan.FromSeconds(60);

    private readonly ClientAgainstLocalServer _client;
    private CChildEventBus? _sceneBus;
    private string? _signInId;
    private int _processed;

    public PlayedClient(ClientAgainstLocalServer client)
    {
        _client = client;
        Bus.Subscribe<CServerHitsProcessedSignal>(_ => _processed++);
    }

    /// <summary>The answer of the last connect.</summary>
    public CConnectResponse? LastConnect { get; private set; }

    public CUser User => _client.Resolve<CUserProvider>().User ?? throw new InvalidOperationException("not connected");

    private CRootEventBus Bus => (CRootEventBus)_client.Resolve<IEventBus>();

    private long Now => _client.Resolve<IServerTime>().GetTimestampInMs();

    /// <summary>Connects (the first time as a new player) and builds the user model afresh.</summary>
    public CUser Reconnect()
    {
        _sceneBus?.Clear();
        _client.Resolve<IHitDispatcher>().ResetErrorInSession();
        var connect = _client.Send<CConnectResponse>(new CConnectRequest(new CAuthDataRequestDto(_signInId, "e2e-device"), null, null, null, false));
        LastConnect = connect;
        _signInId ??= connect.AuthData!.UserAuthUid;
        _client.Resolve<IServerTime>().Init(connect.ServerTimeInMs, connect.DayRefreshTimeInMs);

        var scene = _client.Project.CreateSubContainer();
        scene.InjectedObjectCallback = _client.Project.InjectedObjectCallback;
        _sceneBus = new CChildEventBus(Bus);
        scene.Bind<IEventBus>().FromInstance(_sceneBus).AsSingle();
        foreach (var type in CUserInstaller.UserObjectTypes)
        {
            scene.Bind(type).ToSelf().AsTransient();
        }

        foreach (var type in CUserInstaller.LiveEventContentTypes)
        {
            scene.Bind(type).ToSelf().AsTransient();
        }

        return _client.Resolve<CUserProvider>().CreateNewUserData(connect.User!, scene);
    }

    /// <summary>Plays the current level to a win and resolves its rewards; returns the level won.</summary>
    public int Win(IValueEntityDto[]? preBoosters = null)
    {
        var level = User.Progress.Level.LocalValue;
        var uid = Start(preBoosters: preBoosters);
        if (IsGoodsSort(level))
        {
            Bus.Send(new GoodsSortSuccess(20, GoodsSortData(level, Now), 0, []));
            _client.Send<CSuccessGoodsSortLevelResponse>(new CSuccessGoodsSortLevelRequest(20, 0, 0));
        }
        else
        {
            Bus.Send(new TripleMatchModeSuccess(0, TripleMatchData(level, Now), 0, 0, 0, 0));
            Bus.Send(new TripleMatchSuccess(20, [], 0, TripleMatchData(level, Now), 0));
            _client.Send<CSuccessLevelResponse>(new CSuccessTripleMatchLevelRequest(20, [], false));
        }

        var claim = _client.Send<CClaimLevelResponse>(new CClaimLevelRequest(uid));

        // The reward handling hands out what the level paid, then reports its queue done, then raises the level.
        var rewards = claim.ModifiedData!.EntityModifications!
            .Select(m => (IValueEntity)CConsumableValueEntity.CreateNew(m.Entity!.Id, ((CConsumableValueEntityDto)m.Entity).Count))
            .ToArray();
        Bus.Send(new CEntitiesGainedSignal(rewards, Now));
        Bus.Send(new CLevelRewardQueueCompletedSignal());
        Bus.Send(new CIncreaseLevelSignal());
        return level;
    }

    /// <summary>Plays the current level to a loss; returns the level's server start time.</summary>
    public long Lose()
    {
        var level = User.Progress.Level.LocalValue;
        var startTime = Now;
        Start(startTime);
        if (IsGoodsSort(level))
        {
            Bus.Send(new GoodsSortLost(GoodsSortData(level, startTime), EGameFailReason.OutOfSpace));
        }
        else
        {
            Bus.Send(new TripleMatchLost(TripleMatchData(level, startTime), EGameFailReason.OutOfSpace, []));
        }

        _client.Send<CFailLevelResponse>(new CFailLevelRequest([], EGameFailReason.OutOfSpace));
        return startTime;
    }

    /// <summary>Sends a claim signal as the renovation mode does and waits until its hit has been answered.</summary>
    public void Claim<T>(T claim)
        where T : class, IEventBusSignal
    {
        var before = _processed;
        Bus.Send(claim);
        _client.Resolve<CHitsDispatcher>().ForceDispatch();
        _client.Pump.StepUntil(() => _processed > before, ExchangeTimeout);
        Assert.Empty(_client.Neighbours.Errors);
    }

    // Only the level, its start time and the infinite-lives flag matter to the user model.
    private static CTripleMatchGameModeData TripleMatchData(int level, long startTime) => new(
        null, level, 7, 120_000, startTime, false, null, [], [], [], [], [], [], "local-1", 0f, 0f, 1, 1, 0, 0, 0f, 0, 0, 1, false);

    private static CGoodsSortGameModeData GoodsSortData(int level, long startTime) => new(
        null, startTime, 120_000, level, "local-1", null, [], false, [], [], [], [], [], 1, false, 0, 0, 1, [], 0f);

    private static bool IsGoodsSort(int level) => level >= 10 && level % 5 == 0;

    private string Start(long? startTime = null, IValueEntityDto[]? preBoosters = null)
    {
        var uid = Guid.NewGuid().ToString();
        _client.Send<CStartLevelResponse>(new CStartLevelRequest(preBoosters ?? [], startTime ?? Now, false, uid));
        return uid;
    }
}
