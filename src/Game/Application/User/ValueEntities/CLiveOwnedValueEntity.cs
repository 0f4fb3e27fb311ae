/*
 * Counts lives up to a maximum and gives one back for each full interval of server time. Modify
 * starts the interval when a full counter drops and ends it when the counter is full again; Tick,
 * called repeatedly, pays out the intervals that have passed. Until SetMaxValueProvider is called
 * there is practically no cap.
 */
using Application.Time;
using ServerData.Configs.General;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.User;

/// <summary>The player's lives: a capped counter that refills one life per interval from the server clock.</summary>
public sealed class CLiveOwnedValueEntity : CConsumableOwnedValueEntity, ITickable
{
    public const long RefillIntervalInMs = 1800 * 1000;

    /// <summary>Held while infinite lives run at least one more millisecond.</summary>
    public static readonly CExpirableValueEntity AnyInfinityLivesEntity = new(EValueEntity.InfinityLives, 1);

    private static readonly CConsumableValueEntity NoChange = CConsumableValueEntity.Live(0);
    private static readonly CConsumableValueEntity OneLife = CConsumableValueEntity.Live(1);

    private readonly IServerTime _serverTime;
    private readonly CUserProvider _userProvider;
    private Func<int>? _maxValueProvider;
    /// <summary>
    /// The infinite-lives state last seen by Tick, kept so that it acts only when the state flips.
    /// </summary>
    private bool _isSpendBlocked;

    public CLiveOwnedValueEntity(EValueEntity id, int count, IServerTime serverTime, long? lastLivesRefreshTime, CUserProvider userProvider)
        : base(id, count)
    {
        _serverTime = serverTime;
        _userProvider = userProvider;
        LastLivesRefreshTime = new CUserDataNullableLong(lastLivesRefreshTime);
    }

    /// <summary>Server-clock time from which the running refill interval counts; no value while full.</summary>
    public CUserDataNullableLong LastLivesRefreshTime { get; }

    public void SetMaxValueProvider(Func<int> provider) => _maxValueProvider = provider;

    /// <summary>Milliseconds to the next refill, not clamped; no value while no interval runs.</summary>
    public long? GetTimeToNextRefill() =>
        LastLivesRefreshTime.LocalValue is { } refresh ? refresh + RefillIntervalInMs - _serverTime.GetTimestampInMs() : null;

    protected internal override int GetMaxCount() => _maxValueProvider?.Invoke() ?? int.MaxValue;

    public override void Modify(IValueEntity entity, long clientTime)
    {
        var previous = Count.LocalValue;
        base.Modify(entity, clientTime);
        var current = Count.LocalValue;
        var max = GetMaxCount();
        // With a maximum of 5, going from 5 to 4 starts the interval at clientTime; going from 4
        // to 3 leaves the running one alone, so progress towards the next life is kept.
        if (current == max)
            LastLivesRefreshTime.LocalValue = null;
        else if (current < previous && previous == max)
            LastLivesRefreshTime.LocalValue = clientTime;
    }

    public override void Sync(IOwnedValueEntityDto dto)
    {
        var lives = (CLiveOwnedValueEntityDto)dto;
        base.Sync(lives);
        LastLivesRefreshTime.ServerValue = lives.LastLivesRefreshTime;
    }

    public void Tick()
    {
        // Loops to catch up after a long gap: with a refresh time of 0 and now at 4,000,000, two
        // lives are added and the refresh time ends at 3,600,000, unless the counter fills sooner.
        while (true)
        {
            var now = _serverTime.GetTimestampInMs();
            var infinite = _userProvider.User?.OwnedValueEntities.HaveEntity(AnyInfinityLivesEntity) ?? false;
            if (infinite != _isSpendBlocked)
            {
                _isSpendBlocked = infinite;
                // A change of zero still applies the current maximum and raises the value-changed
                // notice.
                Modify(NoChange, now);
                return;
            }

            if (LastLivesRefreshTime.LocalValue is not { } refresh)
                return;

            var next = refresh + RefillIntervalInMs;
            if (now < next)
                return;

            // Moves on by one interval rather than to now, keeping the remainder. It must precede
            // Modify, which clears the time when this life fills the counter.
            LastLivesRefreshTime.LocalValue = next;
            Modify(OneLife, now);
            // The refill is worked out here, so the server side is brought level with the local
            // one.
            Count.ServerValue = Count.LocalValue;
            LastLivesRefreshTime.ServerValue = LastLivesRefreshTime.LocalValue;
        }
    }

    /// <summary>The lives maximum: more while the extra premium pass runs.</summary>
    public static int GetMaxLives(CUserLivesConfig config, CUser user) =>
        config.GetMaxLives(user.CoreBattlePass.Data?.ExtraPremiumEnabled ?? false);
}
