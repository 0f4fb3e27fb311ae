/*
 * Builds the start data of a triple-match or goods-sort level from the level's definition, the
 * current player and an optional save. GetGameModeData picks the builder by the level's type; both
 * builders take boosters, lives and seasons from CommonInputs, then event-item counts and the
 * reward multiplier from shared helpers. Only triple match scales junk, by changing the counts of
 * freshly made spawn items in a fixed order of steps. Building has side effects: a fresh start
 * empties the activated boosters, and each build makes the multiplier handler recalculate.
 */
using Application.GameModeData;
using Application.Save;
using Application.Time;
using Application.User;
using ServerData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Drops;
using ServerData.Configs.WinStreak;
using ServerData.Dto;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.GameModes;

/// <summary>
/// Turns the level about to be played into its game-mode data: item counts (junk adapted to the screen, recent
/// losses and the difficulty balancer; event items drawn per level), pre-level boosters, reward multiplier and
/// start time, and, when resuming, the values that must survive a restart from the saved level.
/// </summary>
public sealed class CGameModeDataBuilder
{
    /// <summary>The exponent of the screen-size factor.</summary>
    public const float WidthModificatorInfluenceMod = 1.0f;

    /// <summary>
    /// Goes into triple-match data only; goods-sort data has no such value.
    /// </summary>
    private const int CountOfItemSlots = 7;

    /// <summary>
    /// Reading its boosters also clears them, so they are asked for once per fresh start and not at
    /// all on a resume.
    /// </summary>
    private readonly CPreBoosterActivationHandler _preBoosterActivationHandler;
    private readonly CInfinityItemsDropsConfigs _infinityItemsDropsConfigs;
    private readonly CRewardMultiplierHandler _rewardMultiplierHandler;
    private readonly CCoreBattlePassDropConfig _coreBattlePassDropConfig;
    private readonly CSpecialItemConvertor _specialItemConvertor;
    private readonly CSuperFlashesHandler _superFlashesHandler;
    private readonly CWinStreakConfig _winStreakConfig;
    /// <summary>
    /// The user is looked up anew on every build rather than kept, so a replaced user is picked up.
    /// </summary>
    private readonly CUserProvider _userProvider;
    private readonly IServerTime _serverTime;
    private readonly IScreenSizeProvider _screen;
    private readonly ILogger _logger;

    public CGameModeDataBuilder(
        CPreBoosterActivationHandler preBoosterActivationHandler, CInfinityItemsDropsConfigs infinityItemsDropsConfigs,
        CRewardMultiplierHandler rewardMultiplierHandler, CCoreBattlePassDropConfig coreBattlePassDropConfig,
        CSpecialItemConvertor specialItemConvertor, CSuperFlashesHandler superFlashesHandler, CWinStreakConfig winStreakConfig,
        CUserProvider userProvider, IServerTime serverTime, IScreenSizeProvider screen, ILogger logger)
    {
        _preBoosterActivationHandler = preBoosterActivationHandler;
        _infinityItemsDropsConfigs = infinityItemsDropsConfigs;
        _rewardMultiplierHandler = rewardMultiplierHandler;
        _coreBattlePassDropConfig = coreBattlePassDropConfig;
        _specialItemConvertor = specialItemConvertor;
        _superFlashesHandler = superFlashesHandler;
        _winStreakConfig = winStreakConfig;
        _userProvider = userProvider;
        _serverTime = serverTime;
        _screen = screen;
        _logger = logger;
    }

    /// <summary>The data of a fresh start; takes (and empties) the activated pre-level boosters.</summary>
    public IGameModeData GetGameModeData(ILevel level) => GetGameModeData(level, null);

    /// <summary>The data for resuming <paramref name="saved"/>; with none, a fresh start.</summary>
    public IGameModeData GetGameModeData(ILevel level, CSavedGameData<IGameModeSaveData>? saved) => level switch
    {
        CTripleMatchLevel tripleMatch => BuildTripleMatch(tripleMatch, saved),
        CGoodsSortLevel goodsSort => BuildGoodsSort(goodsSort, saved),
        _ => throw new NotSupportedException(string.Format("Mission {0} is not supported", level)),
    };

    /// <summary>Reduces the junk by the factor <paramref name="m"/>, three items at a time, entry by entry from the first.</summary>
    public static void ReduceJunk(CTripleMatchItemToSpawn[] junk, float m)
    {
        // The amount to remove is rounded to whole triples. With 30 items and a factor of 0.8, 24
        // should stay, so r is 6 and the first two non-empty entries lose three each. A factor of
        // 1 gives r = 0 and changes nothing.
        var total = Total(junk);
        var r = 3 * CMath.RoundToInt((total - CMath.RoundToInt(total * m)) / 3.0);
        var untouchedInARow = 0;
        // Goes round the entries until r is used up or a full round met only empty ones; without
        // that second condition the loop would not end once the junk ran out. An empty array fails
        // it at once, before the modulo could divide by zero.
        for (var i = 0; r > 0 && untouchedInARow < junk.Length; i = (i + 1) % junk.Length)
        {
            if (junk[i].Count <= 0)
            {
                untouchedInARow++;
                continue;
            }

            // Only consecutive empty entries count towards stopping, so one that still has items
            // restarts the tally.
            untouchedInARow = 0;
            junk[i].DecreaseCount();
            r -= 3;
        }
    }

    /// <summary>Adds the balancer's share of the junk, three items at a time, entry by entry from the first.</summary>
    public static void IncreaseJunk(CTripleMatchItemToSpawn[] junk, float factor)
    {
        // The length check guards the indexing and the modulo below. A negative balancer value
        // gives a negative factor and ends here too, so the balancer can add junk but not remove
        // it.
        if (factor <= 0 || junk.Length == 0)
        {
            return;
        }

        // The share is taken from the current total and rounded to whole triples: 48 items at 0.1
        // give 4.8, rounded to 5, then to two triples, so n is 6. Entries at 0 also get their
        // turn, unlike in ReduceJunk.
        var n = 3 * CMath.RoundToInt(CMath.RoundToInt(factor * Total(junk)) / 3.0);
        for (var i = 0; n > 0; i = (i + 1) % junk.Length)
        {
            junk[i].IncreaseCount();
            n -= 3;
        }
    }

    /// <summary>The screen factor: 1 up to a height of 0.45 of the width, falling to 0.6 at 0.85 and above.</summary>
    public static float ScreenFactor(int width, int height)
    {
        // The cast keeps the division from truncating to an integer. A width of 0 or less counts
        // as ratio 0 and so gives factor 1. For 1920 by 1080 the ratio is 0.5625, 0.1125 above the
        // threshold, and the factor is 0.8875.
        var ratio = width <= 0 ? 0f : (float)height / width;
        return MathF.Pow(1f - Math.Clamp(ratio - 0.45f, 0f, 0.4f), WidthModificatorInfluenceMod);
    }

    /// <summary>The junk factor of the results sequence (wins positive, losses negative).</summary>
    public static float DifficultyFactor(int levelsFailWinSequence) => levelsFailWinSequence switch
    {
        >= 0 => 1.0f,
        -1 => 0.95f,
        -2 => 0.9f,
        _ => 0.8f,
    };

    /// <summary>The balancer factor: 0.05 for each whole five points.</summary>
    public static float BalancerFactor(int balancerValue) => (float)(Math.Floor(balancerValue / 5.0) * 0.05);

    private static int Total(CTripleMatchItemToSpawn[] items)
    {
        var total = 0;
        foreach (var item in items)
        {
            total += item.Count;
        }

        return total;
    }

    /// <summary>
    /// Level definitions count in triples, so a count of 2 becomes 6 items. The new objects also
    /// let the junk steps change counts without touching the level's own items.
    /// </summary>
    private static CTripleMatchItemToSpawn[] Tripled(CTripleMatchItem[] items)
    {
        var spawn = new CTripleMatchItemToSpawn[items.Length];
        for (var i = 0; i < items.Length; i++)
        {
            spawn[i] = new CTripleMatchItemToSpawn(items[i].Id, items[i].SortingAlgorithm, 3 * items[i].Count);
        }

        return spawn;
    }

    /// <summary>
    /// Both builders read this before CommonInputs, so a missing user throws before the activated
    /// boosters are emptied.
    /// </summary>
    private CUser User => _userProvider.User ?? throw new InvalidOperationException("No user is built; a level's data needs the player.");

    private (SActiveBooster[] PreBoosters, bool HaveInfinityLives, int BattlePassSeason, int InfinityEventSeason) CommonInputs(
        CUser user, CSavedGameData<IGameModeSaveData>? saved)
    {
        // A resumed level repeats the boosters, lives flag and seasons it started with, even if
        // the player's state has changed since. The handler is left alone here, so boosters
        // activated meanwhile stay activated.
        if (saved is not null)
        {
            var boosters = new SActiveBooster[saved.UsedPreBoosters.Length];
            for (var i = 0; i < boosters.Length; i++)
            {
                boosters[i] = new SActiveBooster(saved.UsedPreBoosters[i].Id, saved.UsedPreBoosters[i].IsInfinity, false);
            }

            return (boosters, saved.HaveInfinityLives, saved.BattlePassSeason, saved.InfinityEventSeason);
        }

        var preBoosters = _preBoosterActivationHandler.GetActivatedBoostersAndClear();
        var expiry = user.OwnedValueEntities.GetOwnedEntity<CExpirableOwnedValueEntity>(EValueEntity.InfinityLives).ExpirationTimeInMs.LocalValue;
        // A missing expiry means no infinite lives, and so does one equal to the current time,
        // because the comparison is strict.
        var infiniteLives = expiry is { } end && _serverTime.GetTimestampInMs() < end;
        var battlePassSeason = user.CoreBattlePass.PassExists ? user.CoreBattlePass.SeasonId : 0;
        var infinityEventSeason = HasInfinityEvent(user) ? user.InfinityEvent.SeasonId : 0;
        return (preBoosters, infiniteLives, battlePassSeason, infinityEventSeason);
    }

    private static bool HasInfinityEvent(CUser user) => user.InfinityEvent.EventId != EInfinityEventId.None;

    /// <summary>
    /// Gives 0 without a pass or below its unlock level, and the builders then add no item.
    /// Otherwise a number is drawn from the current tier's range, seeded with the player's level,
    /// and capped by what the pass can still take.
    /// </summary>
    private int BattlePassItemsCount(CUser user)
    {
        var pass = user.CoreBattlePass;
        var playerLevel = user.Progress.Level.LocalValue;
        if (!pass.PassExists || playerLevel < user.FeatureUnlockLevels.UnlockLevel(ELevelUnlockableFeature.TovarnPass))
        {
            return 0;
        }

        var range = _coreBattlePassDropConfig.GetDropRange(pass.GetCurrentTier()).ItemsCount;
        return (int)Math.Min(new CLevelSeededRandom(playerLevel).Next(range.Min, range.Max), pass.GetPossibleRemainingItemsCount());
    }

    /// <summary>
    /// Works like BattlePassItemsCount, but the range is that of the reward after the last claimed
    /// one, hence ClaimedIndex + 1.
    /// </summary>
    private int InfinityEventItemsCount(CUser user)
    {
        var infinityEvent = user.InfinityEvent;
        var playerLevel = user.Progress.Level.LocalValue;
        if (!HasInfinityEvent(user) || playerLevel < user.FeatureUnlockLevels.UnlockLevel(ELevelUnlockableFeature.InfinityEvent))
        {
            return 0;
        }

        var range = _infinityItemsDropsConfigs.GetDropRange(infinityEvent.EventId, infinityEvent.ClaimedIndex + 1).ItemsCount;
        return (int)Math.Min(new CLevelSeededRandom(playerLevel).Next(range.Min, range.Max), infinityEvent.GetPossibleRemainingItemsCount());
    }

    private int Multiplier(long startTimeInMs, ELevelDifficulty difficulty, CSavedGameData<IGameModeSaveData>? saved)
    {
        // Must run before GetCurrentMultiplier, which reads the handler's result. It also runs on
        // a resume, where the saved multiplier is the one returned but the handler is still
        // brought up to date.
        _rewardMultiplierHandler.CalculateMultiplier(startTimeInMs, difficulty);
        var multiplier = _rewardMultiplierHandler.GetCurrentMultiplier();
        return saved?.Multiplier ?? multiplier;
    }

    private CTripleMatchGameModeData BuildTripleMatch(CTripleMatchLevel level, CSavedGameData<IGameModeSaveData>? saved)
    {
        var user = User;
        var common = CommonInputs(user, saved);
        var winStreakTier = user.WinStreak.WinStreak.LocalValue;
        var flashBonus = _superFlashesHandler.CurrentBonus;
        var balancer = user.ActiveLevel.GameDifficultyBalancer.GetValueToApply();
        var balancerFactor = BalancerFactor(balancer);
        var sequence = user.ActiveLevel.LevelResultsSequence;

        // Junk is worked out again on a resume too, from the current screen, results sequence and
        // balancer.
        var junk = Tripled(level.JunkItems);
        var screenFactor = ScreenFactor(_screen.Width, _screen.Height);
        // Each step works on the total the previous one left, so their order matters. From 90 junk
        // items, screen factor 0.6 leaves 54, two losses (0.9) leave 48, and a balancer value of
        // 10 (0.1) brings them back to 54.
        ReduceJunk(junk, screenFactor);
        ReduceJunk(junk, DifficultyFactor(sequence));
        IncreaseJunk(junk, balancerFactor);
        // These extra triples come after the scaling, so no factor shrinks them. The two
        // conditions are independent: a full win streak and a flash booster together add six items
        // to the first junk entry.
        if (flashBonus >= 2 && junk.Length > 0)
        {
            if (winStreakTier is { } tier && tier >= _winStreakConfig.WinStreakTierCount)
            {
                junk[0].IncreaseCount();
            }

            if (Array.Exists(common.PreBoosters, b => b.Id == EValueEntity.FlashPreBooster))
            {
                junk[0].IncreaseCount();
            }
        }

        var goals = Tripled(level.RequiredItems);
        var specials = new List<CTripleMatchItemToSpawn>();
        foreach (var special in level.SpecialItems)
        {
            // A level's own infinity-event items need a running event that is not fully claimed. A
            // missing event is logged, while a fully claimed one is an ordinary state and is
            // skipped silently.
            if (special.Type == ESpecialTripleMatchItemType.InfinityEvent)
            {
                if (!HasInfinityEvent(user))
                {
                    _logger.LogWarning($"Level {level.Level} has an infinity-event item but the player has no infinity event; the item is left out.");
                    continue;
                }

                if (user.InfinityEvent.IsFullyClaimed)
                {
                    continue;
                }
            }

            // Special counts are used as they stand, without the tripling that goals and junk get.
            specials.Add(new CTripleMatchItemToSpawn(_specialItemConvertor.GetItemId(special.Type), EItemSortingAlgorithm.Layered, special.Count));
        }

        var battlePassCount = BattlePassItemsCount(user);
        if (battlePassCount != 0)
        {
            specials.Add(new CTripleMatchItemToSpawn(ETripleMatchItem.CoreBattlePassItem, EItemSortingAlgorithm.Layered, battlePassCount));
        }

        var infinityCount = InfinityEventItemsCount(user);
        if (infinityCount != 0)
        {
            // A count other than 0 implies that the player has an event, so ItemToSpawn is read
            // only when there is one.
            specials.Add(new CTripleMatchItemToSpawn(user.InfinityEvent.ItemToSpawn, EItemSortingAlgorithm.Layered, infinityCount));
        }

        var startTime = saved?.LevelStartTime ?? _serverTime.GetTimestampInMs();
        var multiplier = Multiplier(startTime, level.Difficulty, saved);
        return new CTripleMatchGameModeData(
            saved, level.Level, CountOfItemSlots, level.LevelDurationInMs, startTime, common.HaveInfinityLives, winStreakTier, goals, junk,
            specials.ToArray(), level.SortingAlgorithms, common.PreBoosters, level.Reward, level.Version ?? string.Empty, level.TargetAps,
            screenFactor, flashBonus, multiplier, sequence, balancer, balancerFactor, common.BattlePassSeason, common.InfinityEventSeason,
            saved?.TimeBonusMultiplier ?? 1, saved?.AdBonusClaimed ?? false);
    }

    private CGoodsSortGameModeData BuildGoodsSort(CGoodsSortLevel level, CSavedGameData<IGameModeSaveData>? saved)
    {
        var user = User;
        var common = CommonInputs(user, saved);
        // Copied because the shuffle works in place and would otherwise reorder the level's own
        // list. Level 1 keeps its configured order; later levels are shuffled on every build,
        // resumed ones included.
        var visuals = new List<EGoodsSortItemVisualId>(level.ItemVisuals);
        if (level.Level > 1)
        {
            visuals.Shuffle();
        }

        var specials = new List<CGoodsSortItemToSpawn>();
        var infinityCount = InfinityEventItemsCount(user);
        if (infinityCount != 0)
        {
            specials.Add(new CGoodsSortItemToSpawn(EGoodsSortItemId.InfinityEventItem, infinityCount));
        }

        var battlePassCount = BattlePassItemsCount(user);
        if (battlePassCount != 0)
        {
            specials.Add(new CGoodsSortItemToSpawn(EGoodsSortItemId.BattlePassItem, battlePassCount));
        }

        var now = _serverTime.GetTimestampInMs();
        var multiplier = Multiplier(now, level.Difficulty, saved);

        // A resumed level restores the item-to-visual assignment it was played with.
        var manualVisuals = saved?.GameModeData is CGoodsSortSaveData goodsSortSave ? goodsSortSave.ManualItemVisuals : level.ManualItemVisuals;
        return new CGoodsSortGameModeData(
            saved, now, level.LevelDurationInMs, level.Level, level.Version ?? string.Empty, user.WinStreak.WinStreak.LocalValue,
            common.PreBoosters, common.HaveInfinityLives, visuals, level.Shelves, level.ItemShelves, specials, level.Rewards,
            saved?.TimeBonusMultiplier ?? 1, saved?.AdBonusClaimed ?? false, common.BattlePassSeason, common.InfinityEventSeason,
            multiplier, manualVisuals, level.TargetAps);
    }
}
