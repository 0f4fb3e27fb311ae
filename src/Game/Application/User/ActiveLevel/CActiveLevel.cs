/*
 * Holds the synced level, the win or loss streak and the balancer, and keeps the streak moving
 * from bus signals between syncs. InitializeReferences must run before a non-null record reaches
 * InitialSync, because the balancer does not exist until then. Initialize makes the streak's
 * subscriptions; the balancer makes its own when it is built.
 */
using ServerData.Dto;
using ServiceEngine.RemoteConfig;
using ZelkorEngine;
using TripleMatchLost = Application.Signals.TripleMatch.CGameModeLostSignal;
using TripleMatchSuccess = Application.Signals.TripleMatch.CGameModeSuccessSignal;

namespace Application.User;

/// <summary>The level the server holds in progress, the recent results and the difficulty balancer.</summary>
public sealed class CActiveLevel : IInitializable
{
    private readonly IRemoteConfig _remoteConfig;
    private readonly IEventBus _eventBus;
    private readonly IMapper _mapper;
    private CGameDifficultyBalancer? _balancer;

    public CActiveLevel(IRemoteConfig remoteConfig, IEventBus eventBus, IMapper mapper)
    {
        _remoteConfig = remoteConfig;
        _eventBus = eventBus;
        _mapper = mapper;
    }

    public CGameDifficultyBalancer GameDifficultyBalancer =>
        _balancer ?? throw new InvalidOperationException("The balancer is made when the user hands over itself.");

    public CActiveLevelInfo? ActiveLevelInfo { get; private set; }

    /// <summary>n after n wins in a row, -n after n losses in a row, 0 before any result.</summary>
    public int LevelResultsSequence { get; private set; }

    /// <summary>
    /// The new balancer subscribes to the bus in its constructor, so call this once per user.
    /// </summary>
    public void InitializeReferences(CUser user) => _balancer = new CGameDifficultyBalancer(_eventBus, user, _remoteConfig);

    public void Initialize()
    {
        // A win lengthens only a winning run: 3 becomes 4, while 0 or -2 becomes 1.
        _eventBus.Subscribe<TripleMatchSuccess>(_ => LevelResultsSequence = LevelResultsSequence < 1 ? 1 : LevelResultsSequence + 1);
        // A loss mirrors this: -2 becomes -3, while 0 or 3 becomes -1.
        _eventBus.Subscribe<TripleMatchLost>(_ => LevelResultsSequence = LevelResultsSequence < 0 ? LevelResultsSequence - 1 : -1);
    }

    public void InitialSync(CActiveLevelDto? dto)
    {
        // A null record changes nothing, so a level held from before stays.
        if (dto is null)
            return;
        GameDifficultyBalancer.InitialSync(dto.GameDifficultyBalancer, dto.DifficultyBalancerLastFailedLevel);
        LevelResultsSequence = dto.LevelResultsSequence;
        ActiveLevelInfo = dto.LevelInfo is null ? null : _mapper.Map<CActiveLevelInfoDto, CActiveLevelInfo>(dto.LevelInfo);
    }

    /// <summary>
    /// The streak and the balancer's score outlive the level.
    /// </summary>
    public void Clear() => ActiveLevelInfo = null;
}
