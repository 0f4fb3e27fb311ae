using Application.GameModeData;
using Application.GameModes;
using Application.Time;
using Application.User;
using Infrastructure.LiveEvents;
using ServerData.Configs.General;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;

using Application.TripleMatch.Flow;

namespace Application.TripleMatch.Level;

/// <summary>
/// What losing the level costs, in two lines: life, win streak and super flashes; then the live events a loss spoils
/// (the darts multiplier and the road trip). It reads state and keeps none.
/// </summary>
public sealed class CLevelFailedLossesProvider
{
    private readonly CUserProvider _userProvider;
    private readonly IServerTime _serverTime;
    private readonly CSuperFlashesHandler _superFlashesHandler;
    private readonly ILiveEventHandler<CDartsTournamentLiveEventContent> _dartsHandler;
    private readonly ILiveEventHandler<CRoadTripEventContent> _roadTripHandler;
    private readonly CWinStreakConfig _winStreakConfig;
    private readonly IGameModeManager _gameModeManager;

    /// <summary>Creates the provider over the player's state and the live-event handlers.</summary>
    public CLevelFailedLossesProvider(
        CUserProvider userProvider, IServerTime serverTime, CSuperFlashesHandler superFlashesHandler,
        ILiveEventHandler<CDartsTournamentLiveEventContent> dartsHandler, ILiveEventHandler<CRoadTripEventContent> roadTripHandler,
        CWinStreakConfig winStreakConfig, IGameModeManager gameModeManager)
    {
        _userProvider = userProvider;
        _serverTime = serverTime;
        _superFlashesHandler = superFlashesHandler;
        _dartsHandler = dartsHandler;
        _roadTripHandler = roadTripHandler;
        _winStreakConfig = winStreakConfig;
        _gameModeManager = gameModeManager;
    }

    /// <summary>A new array: the life, then the win streak and the super flashes when there are any.</summary>
    public ILevelLossData[] GetLossesFirstLine()
    {
        var losses = new List<ILevelLossData>(3) { new CLifeLossData(HaveInfinityLives()) };
        if (_userProvider.User?.WinStreak.WinStreak.LocalValue is > 0 and var streak)
        {
            losses.Add(new CWinStreakLossData(Math.Min(_winStreakConfig.WinStreakTierCount, streak)));
        }

        if (_superFlashesHandler.CurrentTier >= 1)
        {
            losses.Add(new CSuperFlashesLossData(_superFlashesHandler.CurrentTier, CSuperFlashesConfig.RequiredWinStreakCount));
        }

        return [.. losses];
    }

    /// <summary>A new array: the darts multiplier from 2 up, then the road trip, each while its event is in progress.</summary>
    public ILevelLossData[] GetLossesSecondLine()
    {
        var losses = new List<ILevelLossData>(2);
        if (_dartsHandler.IsInProgressState() && _dartsHandler.ContentData() is { } darts
            && darts.CurrentMultiplierIndex >= 0 && darts.CurrentMultiplierIndex < darts.Multipliers.Length
            && darts.Multipliers[darts.CurrentMultiplierIndex] >= 2)
        {
            losses.Add(new CDartsTournamentLossData(darts.Multipliers[darts.CurrentMultiplierIndex]));
        }

        if (_roadTripHandler.IsInProgressState() && _roadTripHandler.ContentData() is { } roadTrip)
        {
            losses.Add(new CRoadTripLossData(roadTrip.CurrentLevel, roadTrip.LevelsCount));
        }

        return [.. losses];
    }

    private bool HaveInfinityLives()
    {
        if (_gameModeManager.CurrentGameModeData is CTripleMatchGameModeData level)
        {
            return level.HaveInfinityLives;
        }

        return _userProvider.User?.OwnedValueEntities.Entities.GetValueOrDefault(EValueEntity.InfinityLives) is CExpirableOwnedValueEntity { ExpirationTimeInMs.LocalValue: { } expiration }
            && _serverTime.GetTimestampInMs() < expiration;
    }
}
